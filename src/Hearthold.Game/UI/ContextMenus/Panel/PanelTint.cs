namespace Hearthold.Game;

/// <summary>Keeps the shape on its object in the colour of the panel's title bar.</summary>
public sealed class PanelTint : Component, ILateUpdate
{
    ContextPanelController panel => field ??= Scene.Get<ContextPanelController>();

    public void LateUpdate() => Object.Get<Renderer>()!.Color = panel.current_color;
}
