namespace Hearthold.Game;

/// <summary>
/// The scenery and the cast of the popups' pictures. Places are pixels from the picture's middle, y upward, and things stand
/// on theirs. A narrow window shows only 140 to either side, so the story stays within that.
/// </summary>
public static class Diorama
{
    public static readonly Color DaySky = Color.Hex("#aee0f2"), RosySky = Color.Hex("#fcc9d6");
    public static readonly Color GoldenSky = Color.Hex("#ffd9a0"), DuskSky = Color.Hex("#7f6fb8");

    static readonly Vector2 tile_foot = new(32, 87);

    /// <summary>Only the sky, with a few clouds.</summary>
    public static SceneObject Sky(Color color, params IEnumerable<SceneObject> cast)
    {
        var sky =
            Ui.Panel(color, radius: 0, Ui.Group("Clouds", Cloud(-150, 58, 0.5f), Cloud(160, 40, 0.62f), Cloud(60, 78, 0.3f)));
        sky.BottomColor = Color.Lerp(color, Theme.Paper, 0.75f);
        return sky.Holding(Ui.Group("Cast", cast));
    }

    /// <summary>A grassy hilltop, with room to stand from 20 to 85 below the middle.</summary>
    public static SceneObject Hill(Color sky, params IEnumerable<SceneObject> cast) =>
        Sky(sky, [Prop("intro/island", 0, -103), .. cast]);

    /// <summary>Rows of cells around the middle: grass, sand (s), water (w) and farmland (f).</summary>
    public static SceneObject Land(params string[] rows)
    {
        var land = Ui.Group("Land");
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, letter) in row.Index())
            {
                var variants = Art.Variants($"floors/{FloorOf(letter)}");
                land.Add(new SpriteRenderer { Sprite = variants[(x * 3 + y) % variants.Count] }
                    .Moved((x - (row.Length - 1) / 2f) * GameGrid.CellPixels,
                        ((rows.Length - 1) / 2f - y) * GameGrid.CellPixels));
            }
        }
        return land;
    }

    /// <summary>A tile of the map, idling as it does there.</summary>
    public static SceneObject Tile(string name, float x, float y, float scale = 1)
    {
        var art = new TileArt($"tiles/{name}");
        var still = new SpriteRenderer { Sprite = art.stills[0], Pivot = tile_foot };
        var tile = Ui.Group(name, still).Moved(x, y).Scaled(scale);
        var idler = still;
        if (art.moving is { } moving)
            tile.Add(idler = new SpriteRenderer { Sprite = moving }
                .Moved(moving.Pivot.X - tile_foot.X, tile_foot.Y - moving.Pivot.Y));
        if (art.idle is { } idle) idler.Playing(idle);
        return tile;
    }

    public static SceneObject Friend(string animal, Color color, float x, float y, float scale = 1)
    {
        var breathe = new Clip("Breathe", 1.8f, loops: true).ScaleY(Curve.Wave(0.025f, around: 1, phase: x / 90));
        var figure = Ui.Group("Figure", Prop($"avatars/{animal}.body", 0, 0, tint: color), Prop($"avatars/{animal}.face", 0, 0));
        return Ui.Group(animal, Prop("avatars/shadow", 0, 1), figure.Playing(breathe)).Moved(x, y).Scaled(scale);
    }

    public static SceneObject Prop(string sprite, float x, float y, float scale = 1, Color? tint = null)
    {
        var prop = Ui.Sprite(sprite).Moved(x, y).Scaled(scale);
        prop.Color = tint ?? Color.White;
        return prop;
    }

    /// <summary>A piece of interface among the scenery.</summary>
    public static SceneObject Placed(SceneObject piece, float x, float y) => piece.Free().Moved(x, y);

    /// <summary>A speech bubble whose tail is at the place.</summary>
    public static SceneObject Bubble(string icon, float x, float y) =>
        Ui.Group("Bubble",
            Placed(Ui.Panel(Color.White, radius: 2).Sized(12).Turned(45), 0, 7),
            Placed(Ui.Panel(Color.White, radius: 14, Ui.Icon(icon, size: 30)).Sized(42, 38), 0, 24)).Moved(x, y);

    public static SceneObject Twinkle(float x, float y, float scale = 0.5f) =>
        Prop("hud/sparkle", x, y, scale)
            .Playing(new Clip("Twinkle", 2, loops: true).Scale(Curve.Wave(0.5f, around: 0.5f, phase: x / 70)));

    public static SceneObject Rays(float x, float y, float size) =>
        Placed(Ui.Icon("hud/rays", size), x, y).Playing(Motion.Spin);

    static string FloorOf(char letter) => letter switch { 's' => "Sand", 'w' => "Water", 'f' => "Farm", _ => "Grass" };

    static SceneObject Cloud(float x, float y, float scale) =>
        Prop("intro/cloud", x, y, scale).Faded(0.8f)
            .Playing(new Clip("Drift", 14, loops: true).X(Curve.Wave(12, phase: scale * 3)));
}
