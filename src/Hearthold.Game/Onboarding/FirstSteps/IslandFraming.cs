namespace Hearthold.Game;

/// <summary>
/// Keeps the tutorial's map, which is its object, between the text box and the menus, and draws back as it grows.
/// </summary>
public sealed class IslandFraming : Component, IUpdate
{
    /// <summary>How many cells must fit across the window, and the largest scale that leaves the rows room.</summary>
    public static readonly Vector2 Garden = new(5.3f, 1.35f), Village = new(7.2f, 1.25f), World = new(7.2f, 0.8f);

    const float pace = 1.3f;

    public required SceneObject cell_button;

    Vector2 shown = Garden, wanted = Garden;

    public void Widen(Vector2 view) => wanted = view;

    public void Update()
    {
        shown = Vector2.Lerp(wanted, shown, MathF.Exp(-pace * Time.Delta));
        float scale = Math.Min(App.Current.Display.Size.X / (shown.X * GameGrid.CellPixels), shown.Y);

        // The world fills the window; until then the middle is a little high, above the menus.
        float lift = 40 * Math.Clamp((shown.Y - World.Y) / (Village.Y - World.Y), 0, 1);
        Object.LocalScale = new(scale);
        Object.LocalPosition = Units.FromPixels(0, lift) - scale * GameGrid.GetObject().GetGridLocalCellCenter(new(0, 0));

        // Names stay readable, and the marked cell easy to hit, however small the island is drawn.
        cell_button.LocalScale = new(1 / Math.Min(scale, 1));
        if (GameStateTracker.GetObject().GetZoom() != 1 / scale) GameEvents.on_zoom_change.Invoke(1 / scale);
    }
}
