namespace Hearthold.Game;

/// <summary>The sorting layers, from the back to the front.</summary>
public static class Layers
{
    public const int Backdrop = 0;
    public const int AreaBackground = 5;
    public const int Floor = 10;

    /// <summary>What lies on a floor: paths, borders of areas, the selection.</summary>
    public const int Ground = 20;

    /// <summary>Whatever stands on the map, ordered by row.</summary>
    public const int Things = 30;

    /// <summary>Name plates, bubbles and effects that move with the map.</summary>
    public const int OverMap = 40;
    public const int Clouds = 50;

    /// <summary>Indicators at the screen's edge.</summary>
    public const int UnderHud = 60;
    public const int Hud = 70;
    public const int ContextMenu = 80;

    /// <summary>Screens and dialogs. Their sorting order is their input layer.</summary>
    public const int Screen = 100;

    /// <summary>Rewards in flight and confetti.</summary>
    public const int Effects = 150;
    public const int Notice = 200;
}
