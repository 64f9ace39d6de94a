namespace Hearthold.Game;

/// <summary>
/// The panel's area, which follows the panel as it changes size. Once the panel is hidden it is where the panel last was,
/// so that a closed menu keeps the map out from under it for as long as its regions are registered.
/// </summary>
public sealed class PanelRegion : Component, IBoundsGetter
{
    Bounds last_shown;

    public Bounds GetBounds() => Object.ActiveInHierarchy ? Object.Bounds : last_shown;

    protected override void OnDisable() => last_shown = Object.Bounds;
}
