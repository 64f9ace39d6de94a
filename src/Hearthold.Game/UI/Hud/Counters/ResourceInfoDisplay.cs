namespace Hearthold.Game;

/// <summary>A few words on the kindness cap, or on its regeneration.</summary>
public sealed class ResourceInfoDisplay : Component
{
    public required Label info_panel;

    public void DisplayMaxResource(float max) => info_panel.Markup = $"{Theme.Bold}KINDNESS{Theme.Regular}\r\nMax: {max}";

    public void DisplayResourceTicker(float resource_per_tick, float ticker) =>
        info_panel.Markup = $"{Theme.Bold}{resource_per_tick} KINDNESS{Theme.Regular}\r\nEVERY {ticker} SEC";
}
