namespace Hearthold.Game;

/// <summary>Only the controls of the highest layer that has any are served, so a screen is modal by its number.</summary>
public static class InputLayers
{
    public const int Every = -1;

    /// <summary>The map, the HUD and the context menus.</summary>
    public const int Map = 0;

    /// <summary>Settings, markers, emblems, the mini-games.</summary>
    public const int Screen = 100;

    /// <summary>What a screen opens: a confirmation, the tooltip browser.</summary>
    public const int Dialog = 200;

    /// <summary>Level-ups, prizes and unlocked characters.</summary>
    public const int Celebration = 300;
    public const int Tutorial = 500;

    /// <summary>The connection and server screens.</summary>
    public const int Connection = 600;

    /// <summary>Popups over the server screen, and the new player's steps.</summary>
    public const int OverConnection = 700;
    public const int Failure = 900;
}
