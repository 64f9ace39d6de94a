namespace Hearthold.Game;

/// <summary>Plays a looping clip by the app's own clock, so that it carries on unbroken from one screen to the next.</summary>
public sealed class EndlessClip(Clip clip, float head_start = 0) : Component, ILateUpdate
{
    public void LateUpdate() => clip.Sample(Object, (float)((Time.RealNow + head_start) % clip.Seconds));
}
