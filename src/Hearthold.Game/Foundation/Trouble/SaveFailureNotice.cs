namespace Hearthold.Game;

/// <summary>Warns, without getting in the way, for as long as saves keep failing.</summary>
public sealed class SaveFailureNotice : Component, IUpdate
{
    public required SceneObject banner;

    readonly TimeInterpolator showing = new(time_ms: 8000, realtime: true);

    public void Update() => banner.SetActive(showing.IsActive());

    protected override void OnCreate() => WhileAlive(SaveQueue.Failed.Listen(showing.Activate));
}
