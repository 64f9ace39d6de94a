namespace Hearthold.Game;

/// <summary>
/// The controls with which the player does what a popup teaches, lifted above it while it is in sight. Out of sight,
/// beneath a dialog or a celebration, the popup leaves the input to that.
/// </summary>
/// <param name="over_hidden_hud">
/// The popup hides the whole HUD and the menu, so that the controls answer in the regions that these keep clear too.
/// </param>
public sealed class PopupLift(IEnumerable<BaseInputHandler> controls, bool over_hidden_hud = false)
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
            if (over_hidden_hud) control.SetUnclickableBoundsAside(lifted);
        }
    }
}
