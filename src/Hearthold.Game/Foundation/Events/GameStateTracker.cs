namespace Hearthold.Game;

/// <summary>Remembers what views enabled too late for the events still need to know.</summary>
public sealed class GameStateTracker : Component
{
    bool display_started;
    float zoom = 1;

    public static GameStateTracker GetObject() => Scene.Get<GameStateTracker>();

    public bool GetDisplayStarted() => display_started;

    public float GetZoom() => zoom;

    protected override void OnCreate()
    {
        WhileAlive(GameEvents.on_display_start.Listen(OnDisplayStart));
        WhileAlive(GameEvents.on_zoom_change.Listen(OnZoomChange));
    }

    void OnDisplayStart() => display_started = true;

    void OnZoomChange(float new_zoom) => zoom = new_zoom;
}
