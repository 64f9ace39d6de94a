namespace Hearthold.Game;

public enum ClickType
{
    /// <summary>Clicks on release.</summary>
    Heavy,

    /// <summary>Clicks on press.</summary>
    Light,

    /// <summary>Touches never click it.</summary>
    Swipe,
}
