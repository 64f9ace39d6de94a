/*
 * Builds the scene objects of the care tiles: the face with its alternative displays, the frame
 * piece, and the tray beneath. Face and Edges wire their parts into the components that later
 * switch them. The tray is 232 wide and grows until 16 of the canvas width is left, but to no more
 * than 2.05 times: a canvas of 480 gives (480 - 16) / 232 = 2.
 */
namespace Hearthold.Game;

/// <summary>The tiles of the care games, at the map's own size.</summary>
public static class CareTileLayout
{
    /// <summary>
    /// PuzzleBoard derives its pitch from this. Closed, tiles lie exactly one side apart; open,
    /// they lie six pixels further.
    /// </summary>
    public const float Side = GameGrid.CellPixels;

    public static CareTileFace Face()
    {
        SpriteRenderer floor = Floor(), thing = Ui.Sprite(), site_floor = Floor(), ghost = Ui.Sprite().Faded(0.62f);
        var site = Ui.Group("Site", ghost, Ui.Sprite("site/scaffold").Moved(0, 16), Ui.Sprite("site/hammer").Moved(17, 18));
        var sleeper = Ui.Sprite("characters/Unknown.locked");
        sleeper.Pivot = sleeper.Sprite!.FromDrawing(new(Side / 2));

        // These two groups are the pair that the ObjectSwitcher below alternates between, so a
        // sprite has to be in the right group to show up in that state.
        SceneObject finished = Ui.Group("Finished", floor, thing), unfinished = Ui.Group("Unfinished", site_floor, site);
        SceneObject empty = Ui.Panel(Theme.EmptyMap, radius: 0).Sized(Side).Free(), corrupted = Floor("floors/Corrupted");
        var not_freed = Ui.Group("NotFreed", Floor("floors/Corrupted"), sleeper);
        // Only what stands up is sorted by row. The floors are left out, so a tile's floor does
        // not climb over its neighbour's things.
        SceneObject[] things = [thing, site, sleeper];
        var face = Ui.Group("Face", finished, unfinished, empty, corrupted, not_freed);
        return face.As(new CareTileFace
        {
            obj_render = thing,
            floor_render = floor,
            unfinished_obj_render = ghost,
            unfinished_floor_render = site_floor,
            object_switcher = face.As(new ObjectSwitcher { button_holder = finished, secondary_obj = unfinished }),
            empty_tile = empty,
            corrupted_tile = corrupted,
            npc_not_claimed = not_freed,
            things = [.. things.Select(each => each.OnLayer(Layers.Screen, CareScenery.Things))],
        });
    }

    public static CareMinigameTileEdges Edges()
    {
        // A single sprite serves as side and as corner: the component turns it to fit the cell and
        // swaps the picture when the tile is in place.
        var piece = Ui.Sprite();
        // Hidden from the start, until ToggleEdges switches the holder on.
        var holder = Ui.Group("Frame", piece).OnLayer(Layers.Screen, CareScenery.Frames).Playing(Motion.PopIn).Hidden();
        return Ui.Group("Edges", holder).As(new CareMinigameTileEdges
        {
            holder = holder,
            current_render = piece,
            edge_off = Art.Get("care/edge"),
            edge_on = Art.Get("care/edge.lit"),
            corner_off = Art.Get("care/corner"),
            corner_on = Art.Get("care/corner.lit"),
        });
    }

    /// <summary>The card that three rows of tiles lie on, enlarged as far as the window allows.</summary>
    public static SceneObject Tray(SceneObject tiles) =>
        Ui.Panel(Theme.Paper, radius: 16, Ui.Panel(Theme.Linen, radius: 10).Sized(218), tiles).WithEdge(3, Theme.DropEdge)
            .Sized(232).Free().Playing(Motion.PopIn)
            .Adapting((tray, canvas) => tray.Scaled(Math.Min(2.05f, (canvas.X - 16) / 232)).Moved(0, IsRoomy(canvas) ? 22 : -14));

    /// <summary>There is room on both sides of the tray.</summary>
    public static bool IsRoomy(Vector2 canvas) => canvas.X >= 900;

    // Neighbours overlap by a hair, so that no line shows between them while the board is closed.
    static SpriteRenderer Floor(string? sprite = null) => Ui.Sprite(sprite).Scaled(1.01f);
}
