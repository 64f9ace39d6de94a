namespace Hearthold.Game;

/// <summary>Fixes the frame rate and keeps the screen awake.</summary>
public sealed class SetFPS : Component
{
    protected override void OnStart()
    {
        App.Current.TargetFrameRate = 60;
        App.Current.Platform.SetScreenSleep(allowed: false);
    }
}
