namespace Hearthold.Testing;

// Playing in the real game scene. OnMap does it all; for a world or a wire of your own, prepare a new TestGame and go on with
// AsReturningPlayer(…).EnterMap(), or with AsReturningPlayer(…).Load() to stop at the server list.
public partial class TestGame
{
    public const int DefaultKindness = 200;

    public GameGrid Grid => Get<GameGrid>();
    public ScreenController Screen => Get<ScreenController>();
    public int Kindness => Get<KindnessResourceController>().GetAmount();
    public int Level => Get<PlayerXpController>().GetLevel();
    public Cell CenterCell => Grid.GetCellFromWorldPosition(Vector2.Zero);
    public bool IsOnMap => Get<GameStateTracker>().GetDisplayStarted();

    /// <summary>A returning player on an otherwise empty map, with cell (0, 0) selected in the middle of the screen.</summary>
    public static TestGame OnMap(int kindness = DefaultKindness, int level = 1, params IEnumerable<BuildingData> tiles) =>
        new TestGame().Place(tiles).AsReturningPlayer(kindness, level).EnterMap(at: new(0, 0));

    public static TestGame OnMap(int kindness, params IEnumerable<BuildingData> tiles) => OnMap(kindness, level: 1, tiles);

    public static TestGame OnMap(params IEnumerable<BuildingData> tiles) => OnMap(DefaultKindness, tiles);

    /// <summary>Another game on this one's map, looking at the same cell. Step each to let it hear of the other.</summary>
    public TestGame SecondPlayer(string name = "Ann", int kindness = DefaultKindness, int level = 1)
    {
        var (center, map) = (CenterCell, Connection.GetServerId());
        var other = new TestGame(World).AsReturningPlayer(kindness, level, name).EnterMap(center, map);
        Step(2);
        return other;
    }

    /// <summary>Puts tiles on the server's map. A game that is on it hears of them in its next frame.</summary>
    public TestGame Place(params IEnumerable<BuildingData> tiles)
    {
        foreach (var tile in tiles) World.Place(tile);
        return this;
    }

    /// <summary>Stores a player who is past the introduction, the first boost and every popup but those named.</summary>
    public TestGame AsReturningPlayer(
        int kindness = DefaultKindness, int level = 1, string name = "Robin", IEnumerable<PopupTutorialType>? unseen_popups = null)
    {
        StartServicesOnce();
        AsMainThread(() => ReturningPlayer.Store(kindness, level, name, unseen_popups));
        return this;
    }

    /// <summary>Goes past the server list, as a reconnect does, and steps until the map is on show.</summary>
    /// <param name="at">By default, where the server starts the player.</param>
    public TestGame EnterMap(Cell? at = null, string map = Protocol.GlobalServerId)
    {
        if (at is { } cell) Server.Replace(MessageNames.GetStartingPointResponse, new GetStartingPointResponse { x = cell.x, y = cell.y });
        return StartJoining(map).UntilOnMap();
    }

    /// <summary>As <see cref="EnterMap"/>, but runs only the scene's first frame.</summary>
    public TestGame StartJoining(string map = Protocol.GlobalServerId)
    {
        AsMainThread(() => (GameController.args.reconnect, GameController.args.server_id) = (true, map));
        return Load();
    }

    public TestGame UntilOnMap()
    {
        Until(() => IsOnMap).Step(2);
        return this;
    }

    /// <summary>
    /// One tap on a cell, which must be on screen and clear of the menu and the HUD. It never counts as a double tap.
    /// </summary>
    public TestGame ClickCell(int x, int y)
    {
        var (point, button) = (Grid.GetCellCenter(new(x, y)), Screen.full_screen_button);
        if (!button.ReactsAt(point)) throw new InvalidOperationException($"Cell ({x}, {y}) is off the screen or covered.");
        Click(point).Advance(button.double_click_threshold_ms / 1000);
        return this;
    }

    public TestGame DoubleClickCell(int x, int y)
    {
        Click(Grid.GetCellCenter(new(x, y)));
        return ClickCell(x, y);
    }

    /// <summary>Jumps to a cell and selects it, as the home button or a marker would.</summary>
    public TestGame GoTo(int x, int y)
    {
        AsMainThread(() => GameEvents.on_goto_map_cell.Invoke(new(x, y), false)).Until(() => CenterCell == new Cell(x, y)).Step();
        return this;
    }

    /// <summary>Builds on any cell at the usual price, without looking for the button.</summary>
    public TestGame Build(BuildingType type, int x, int y)
    {
        AsMainThread(() =>
        {
            Screen.SelectCell(new(x, y));
            GameEvents.on_build_clicked_events.Invoke(type);
        }).Step();
        return this;
    }
}
