namespace Hearthold.Game;

/// <summary>
/// The controls with which the player does what a popup teaches, lifted above it while it is in sight. Out of sight,
/// beneath a dialog or a celebration, the popup leaves the input to that.
/// </summary>
public sealed class PopupLift(IEnumerable<BaseInputHandler> controls)
{
    readonly List<BaseInputHandler> controls = [.. controls];
    bool lifted;

    public void Follow(bool in_sight)
    {
        if (in_sight == lifted) return;
        lifted = in_sight;
        foreach (var control in controls)
        {
            if (lifted) control.ChangeInputHandlerUILayer(InputLayers.Tutorial);
            else control.ResetInputHandlerUILayer();
        }
    }
}
