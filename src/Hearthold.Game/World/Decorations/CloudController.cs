namespace Hearthold.Game;

/// <summary>Clouds that grow and shrink with the map, and clear away for the camera mode.</summary>
public sealed class CloudController : Component, ILateUpdate
{
    public required SceneObject copy_zoom_scale_from;
    public required ParticleSystem clouds_pr;

    bool is_clouds_activated = true;

    public void LateUpdate()
    {
        if (is_clouds_activated) Object.LocalScale = copy_zoom_scale_from.LocalScale;
    }

    protected override void OnStart() => WhileAlive(GameEvents.on_camera_mode_activated.Listen(OnCameraModeChanged));

    void OnCameraModeChanged(bool on)
    {
        is_clouds_activated = !on;
        clouds_pr.Stop();
        clouds_pr.Clear();
        if (!on) clouds_pr.Play();
    }
}
