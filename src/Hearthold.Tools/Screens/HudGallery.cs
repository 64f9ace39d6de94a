/*
 * Plays a game to moments when the heads-up display, the settings or the level-up screen have
 * something to show. Village and LevelUp prepare a TestGame that the shots go on playing with key
 * presses, wheel turns and waiting, while the longer methods below push server messages or add
 * widgets first. The times matter: each Advance is in game seconds, and an animation is caught at
 * the point where the last one ends.
 */
namespace Hearthold.Tools;

sealed class HudGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("hud", () => Village().Advance(2)),
        new("hud-top-level", TopLevel),
        new("hud-kindness-info", () => TestGame.OnMap().Click("Kindness").Advance(1)),
        new("hud-rewards", () => TestGame.OnMap().Build(BuildingType.Grass, 1, 1).Advance(0.75)),
        new("hud-home", () => Village().Press(Key.H).Advance(1).Wheel(-10).Advance(2)),
        new("hud-corrupted-area", () => Village().Press(Key.C).Advance(1).Wheel(-10).Advance(3)),
        new("hud-camera-mode", () => Village().Press(Key.O).Press(Key.P).Advance(1)),
        new("settings", () => Village().Press(Key.O).Press(Key.X).Advance(1)),
        new("settings-news", () => Village().Press(Key.O).Press(Key.N).Advance(1)),
        new("settings-tips", () => Village().Press(Key.O).Press(Key.T).Advance(1)),
        new("level-up-opening", () => LevelUp(from: 1, xp: 100).Advance(0.9)),
        new("level-up", () => LevelUp(from: 3, xp: 200).Advance(5)),
        new("level-up-tips", () => LevelUpTips(regen: false)),
        new("level-up-tips-regen", () => LevelUpTips(regen: true)),
        new("hud-goals", Goals),
        new("hud-indicators", Indicators),
        new("hud-names", Names),
    ];

    /// <summary>
    /// The opening wave is waited out here, so times in the shots count from a settled map: "hud"
    /// is taken 4 + 2 = 6 seconds after entry.
    /// </summary>
    static TestGame Village(int level = 4) =>
        new TestGame(world => world with { Village = true, CharacterAreas = true }).AsReturningPlayer(level: level).EnterMap()
            .Advance(Shot.OpeningWaveSeconds);

    static TestApp TopLevel()
    {
        var game = new TestGame().AsReturningPlayer(level: 10, unseen_popups: [PopupTutorialType.HotZone]);
        // The boost time is saved before EnterMap, so it is already stored when the map starts.
        PlayerResourcesTicker.GetBoostDataSerializer().Save(Time.UtcNow);
        return game.EnterMap(at: new(-1204, 1388)).Advance(4).Click("Sparks").Advance(1);
    }

    /// <summary>A goal under way, one reached, and one reached and then given a new kind.</summary>
    static TestApp Goals()
    {
        var game = TestGame.OnMap();
        GoalTileCounter[] goals = [CountersLayout.Goal(), CountersLayout.Goal(), CountersLayout.Goal()];
        // The counters join the game before DisplayTile is called on them, so their changes play
        // inside a running screen.
        game.Add(Ui.Screen("Goals", Ui.Column(gap: 16, goals.Select(goal => goal.Object)).At(Anchor.Center)).OnLayer(Layers.Hud));
        goals[0].DisplayTile(BuildingType.House2, goal_requirement: 3, goal_count: 1);
        goals[1].DisplayTile(BuildingType.Flower, goal_requirement: 3, goal_count: 3);
        goals[2].DisplayTile(BuildingType.Flower, goal_requirement: 3, goal_count: 3);
        // This reuses the third counter with no step in between, so its change from 3 of 3 flowers
        // to 0 of 2 water has to play out within the one second that follows.
        goals[2].DisplayTile(BuildingType.Water, goal_requirement: 2, goal_count: 0);
        return game.Advance(1);
    }

    /// <summary>Neighbours out of sight beside the notifications' count and the player's corner.</summary>
    static TestApp Indicators()
    {
        var game = TestGame.OnMap();
        // The three notifications differ only in x: 0, 1 and 2.
        for (int number = 0; number < 3; number++)
            game.Server.Push(new GetSingleNotificationResponseData { notification = new() { x = number } });
        (int X, int Y)[] away = [(60, -1), (60, -3), (-60, 4), (-60, 2)];
        // Ids are made from the cell, as in "far-60--1", so the four neighbours stay distinct as
        // long as their cells do.
        foreach (var (x, y) in away)
            game.Server.Push(new PushUserConnectedData { user_id = $"far-{x}-{y}", last_tile = new() { x = x, y = y } });
        return game.Advance(2);
    }

    /// <summary>The pointer resting on one of the two figures of the kindness.</summary>
    static TestApp LevelUpTips(bool regen)
    {
        // Same start and wait as the "level-up" shot, so the figures are in place before the
        // pointer moves.
        var game = LevelUp(from: 3, xp: 200).Advance(5);
        var screen = game.Get<LevelUpScreenController>();
        // The position is read only now, after the five seconds, because the pointer must land
        // where the figure ends up.
        return game.MoveMouse((regen ? screen.regen_obj : screen.kindness_obj).Position).Advance(1);
    }

    /// <summary>Neighbours with long names standing by the menu's tabs.</summary>
    static TestApp Names()
    {
        var game = TestGame.OnMap();
        (int X, int Y)[] near = [(-3, -3), (-4, -3), (-2, -3), (-3, -4), (-5, -4), (-1, -4), (-6, -3)];
        // The cell is part of the name, as in "Wilhelmina-3-3", which keeps the seven ids apart
        // and makes the names longer still.
        foreach (var (x, y) in near)
            game.Server.Push(new PushUserConnectedData { user_id = $"Wilhelmina{x}{y}", last_tile = new() { x = x, y = y } });
        return game.Advance(2);
    }

    /// <summary>
    /// The XP is added once the map has settled, so the level-up happens in play and not while
    /// loading. No time passes after that: callers choose the moment, such as 0.9 seconds for the
    /// opening and 5 for the open screen.
    /// </summary>
    static TestGame LevelUp(int from, int xp)
    {
        var game = Village(from);
        game.Get<PlayerXpController>().Add(xp);
        return game;
    }
}
