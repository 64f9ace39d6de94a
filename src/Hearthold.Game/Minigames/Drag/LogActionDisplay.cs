namespace Hearthold.Game;

/// <summary>Lets the picture on a drag task's area be carried along, and cheers when it arrives.</summary>
public sealed class LogActionDisplay : Component, ILateUpdate
{
    const float follow_rate = 24;

    public required LogAction action;

    /// <summary>One for each of the task's areas, and a child of it.</summary>
    public required List<SceneObject> pictures;

    /// <summary>Shows the way while nothing is held.</summary>
    public required SceneObject guide;

    /// <summary>It lies outside the task, which is put away as soon as it is done.</summary>
    public required ParticleSystem cheer;

    bool held;

    public void LateUpdate()
    {
        if (!held && action.start_collider is not null) AudioController.GetObject().MinigameSwapTilesEnter.PlayOneshot();
        held = action.start_collider is not null;
        guide.SetActive(!held);
        foreach (var (picture, area) in pictures.Zip(action.colliders))
        {
            bool carried = area == action.start_collider;
            var target = carried ? area.Object.ToLocal(action.DragPoint) : Vector2.Zero;
            picture.LocalPosition = Vector2.Lerp(picture.LocalPosition, target, Math.Min(1, follow_rate * Time.Delta));
            picture.OnLayer(Layers.Screen, CareScenery.Things + (carried ? 1 : 0));
        }
    }

    protected override void OnCreate() => WhileAlive(action.on_complete_event.Listen(Cheer));

    protected override void OnDisable() => pictures.ForEach(picture => picture.LocalPosition = Vector2.Zero);

    void Cheer()
    {
        cheer.Object.Position = action.DragPoint;
        cheer.Play();
        AudioController.GetObject().MinigameSwapTilesCorectMove.PlayOneshot();
        ScreenParticleController.GetObject().OnGainResourceFromUI(action.DragPoint);
    }
}
