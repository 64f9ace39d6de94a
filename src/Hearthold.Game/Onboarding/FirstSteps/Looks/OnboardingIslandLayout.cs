/*
 * Builds the tutorial's tiles, avatars, cursor and hit area from IslandPlan.Default, and returns
 * them together in one OnboardingIsland. Build makes the nodes first and then puts them under the
 * grid, whose object IslandFraming scales and moves, so that they all travel with it. The tiles,
 * the avatars and the cursor start hidden, and OnboardingManager switches them on as its script
 * goes along. Each tile carries an IslandTile, which plays its entrance when it is enabled, so
 * showing a tile is all that the script has to do.
 */
namespace Hearthold.Game;

/// <summary>The island, made of the map's own tile views, and the three who walk on it.</summary>
public static class OnboardingIslandLayout
{
    /// <summary>
    /// Outro shows one patch per step, so this sets how many tiles pop up together. The last patch
    /// takes what is left: ten tiles make patches of 4, 4 and 2.
    /// </summary>
    const int tiles_in_a_patch = 4;
    const float mascot_speed = 3.4f;

    /// <summary>
    /// The house, the site and the joined house all stand on house_cell, and the grass, tree and
    /// flower on empty_cell, so one can take the other's place. Y grows upward: the house is one
    /// row above the middle, the empty cell one row below it and one column to the right.
    /// </summary>
    static readonly Cell house_cell = new(0, 1), empty_cell = new(1, -1);

    /// <summary>
    /// WaitForTileClick plays this by its name while the cell waits for a tap. "Corners" and "Glow"
    /// must match the names given to the sprites in Cursor.
    /// </summary>
    static readonly Clip cursor_empty = new Clip(OnboardingManager.EmptyCursorClip, 1.2f, loops: true)
        .On("Corners").Scale(Curve.Wave(0.06f, around: 1.04f))
        .On("Glow").Alpha(Curve.Wave(0.25f, around: 0.6f));

    /// <summary>
    /// Played by OnboardingManager.Build once the cell is chosen: the corners snap in from 1.45 to
    /// full size, and the glow goes out since no tap is awaited any more.
    /// </summary>
    static readonly Clip cursor_spawn = new Clip(MapCellMarker.SpawnClip, 0.3f)
        .On("Corners").Scale(Curve.From(1.45f, 1, Ease.OutBack))
        .On("Glow").Alpha(0);

    public static OnboardingIsland Build()
    {
        // KindAt looks a cell's sign up in the legend and throws if it is missing, so each cell
        // listed in the plan must lie on a tile that the legend knows.
        var (grid, plan) = (new GameGrid().Named("Map"), IslandPlan.Default);
        SceneObject Planned(Cell cell) => Tile(plan.KindAt(cell), cell).Object;
        // Rest runs from the middle outward, so the patches do too. The group is hidden and not
        // its tiles, so that showing one patch brings up its tiles at once.
        var patches = plan.Rest.Chunk(tiles_in_a_patch).Select(cells => Ui.Group("Patch", cells.Select(Planned)).Hidden());
        var cell_button = CellButton();

        // The framing and tutorial_button must get the same cell_button, since IslandFraming
        // enlarges it as the island shrinks.
        var island = new OnboardingIsland
        {
            grid = grid,
            framing = grid.As(new IslandFraming { cell_button = cell_button }),
            local_player = Player(),
            pel_avatar = Mascot("Pel", Color.White, new(-1, 0), side: 1),
            kor_avatar = Mascot("Kor", Theme.Amber, new(1, 0), side: -1),
            stage_one_container = Ui.Group("StageOne", plan.First.Select(cell => Planned(cell).Hidden())),
            stage_two_container = Ui.Group("StageTwo", plan.Second.Select(cell => Planned(cell).Hidden())),
            third_stage_container = Ui.Group("StageThree", patches),
            empty_tile = new GridPositionedObject().On(empty_cell),
            build_grass_tile = Tile(BuildingType.Grass, empty_cell).Holding(Sparkles(10)).Hidden(),
            build_tree_tile = Upgrade(BuildingType.MeadowTree, empty_cell).Holding(Sparkles(16)),
            build_flower_tile = Upgrade(BuildingType.Flower, empty_cell).Holding(Sparkles(16)),
            house_tile = Tile(BuildingType.House1, house_cell).Hidden(),
            inprogress_tile = Site(),
            join_house_tile = Upgrade(BuildingType.House3, house_cell).Holding(Sparkles(44), Hearts()),
            tutorial_button = cell_button,
            tile_cursor = Cursor(),
        };

        // A node that the script shows on the map has to be listed here as well, or it would not
        // follow the island when the view widens. The framing is missing because it already sits
        // on the grid.
        grid.Holding(
            MapLayout.Backdrop(),
            island.local_player, island.pel_avatar, island.kor_avatar,
            island.stage_one_container, island.stage_two_container, island.third_stage_container,
            island.empty_tile, island.build_grass_tile, island.build_tree_tile, island.build_flower_tile,
            island.house_tile, island.inprogress_tile, island.join_house_tile,
            island.tile_cursor, island.tutorial_button);
        return island;
    }

    /// <summary>
    /// Cells are counted from their lower left corner, so half a cell is added to reach the centre:
    /// (1, -1) lands 1.5 cells to the right and half a cell down.
    /// </summary>
    static T On<T>(this T node, Cell cell) where T : ISceneNode =>
        node.Moved((cell.x + 0.5f) * GameGrid.CellPixels, (cell.y + 0.5f) * GameGrid.CellPixels);

    /// <summary>
    /// With on_open_land the tile enters with TileMotion.Spread; otherwise IslandTile passes null
    /// to Spawn.
    /// </summary>
    static BuildingDisplay Tile(BuildingType kind, Cell cell, bool on_open_land = true)
    {
        var view = BuildingDisplayLayout.Build().Named($"{kind}").On(cell);
        view.BuildDisplayFromTemplate(TileTemplate.Of(TileCatalogue.Default[kind]));
        view.Object.With(new IslandTile { view = view, on_open_land = on_open_land });
        return view;
    }

    /// <summary>
    /// For a tile that replaces another on its cell, hence no open land beneath it.
    /// </summary>
    static BuildingDisplay Upgrade(BuildingType kind, Cell cell) => Tile(kind, cell, on_open_land: false).Hidden();

    /// <summary>It lacks one builder, however many its kind takes.</summary>
    static BuildingDisplay Site()
    {
        // A kind that takes three builders gets two entries here. The kind must require at least
        // one, as Repeat throws on a negative count.
        var site = Upgrade(BuildingType.House3, house_cell).Named("Site");
        int builders = TileCatalogue.Default[site.building_type].required_builders - 1;
        // Having data makes IslandTile update the display state when the site is enabled, so it
        // must be set while the site is still hidden.
        site.data = new()
        {
            building_type = site.building_type,
            build_in_progress = true,
            builders = [.. Enumerable.Repeat("", builders)],
        };
        return site;
    }

    static OnMapNPCDisplay Player()
    {
        // The player stands to the lower left of a tile to build, and the mascots 58 pixels to
        // either side, so the three keep apart when they work on the same cell.
        var player = OnMapAvatarLayout.Character().Named("Player").On(new(-1, -1)).Hidden();
        player.spot = Units.FromPixels(-36, -44);
        player.rig.figure.SetColorAndSprites(AvatarCatalogue.GetSprite(0), AvatarCatalogue.GetColor(6));
        player.rig.own_ring.SetActive(true);
        return player;
    }

    /// <param name="side">Of a tile, where it stands to build: 1 is the right.</param>
    static OnMapNPCDisplay Mascot(string name, Color paws, Cell start, int side)
    {
        // The name is also the label and, in lower case, the sprite's file: "Pel" needs
        // onboarding/pel. Invariant casing keeps that lookup the same in every system language.
        var mascot = OnMapAvatarLayout.Character().Named(name).On(start).Hidden();
        (mascot.spot, mascot.speed_multiplier) = (Units.FromPixels(side * 58, -2), mascot_speed);

        var rig = mascot.rig;
        // The colour goes to the first renderer only; the mascot's own sprite is added as a child
        // and keeps its colours.
        rig.figure.color_render_list[0].Color = paws;
        rig.figure.Holding(Ui.Sprite($"onboarding/{name.ToLowerInvariant()}"));
        rig.player_info.name_text.Text = name;
        rig.player_info.emblem_display.Object.SetActive(false);
        rig.player_info.Object.SetActive(true);
        return mascot.Holding(Sparkles(14));
    }

    // A little larger than its cell, so that a near miss counts.
    static CustomButton CellButton() =>
        Ui.Group("MarkedCell",
                Widgets.KeyCap(Ui.Label(Theme.Tag, Widgets.KeyName(Key.Space))).Free().Moved(-8, -40).Playing(Motion.PopIn))
            .With(new HitBox { Size = new(GameGrid.CellPixels + 20) }).OnLayer(Layers.OverMap, 2).Hidden()
            .As(new CustomButton { ui_layer = InputLayers.Map, key_to_activate = Key.Space });

    /// <summary>
    /// WaitForTileClick moves this to the cell and shows it. The sprites' names are what both clips
    /// use to find them.
    /// </summary>
    static ClipPlayer Cursor() =>
        Ui.Group("Cursor", Ui.Sprite("onboarding/glow").Named("Glow"), Ui.Sprite("map/selection").Named("Corners"))
            .OnLayer(Layers.Ground, 100).Hidden().As(new ClipPlayer(cursor_empty, cursor_spawn));

    /// <summary>
    /// The count also sets how far and how long the burst flies: 10 gives a top speed of 170 and at
    /// most 1 second, 44 gives 306 and 1.68 seconds. The f in 50f matters, since whole-number
    /// division would turn 10 / 50 into 0.
    /// </summary>
    static ParticleSystem Sparkles(int count) => new ParticleSystem
    {
        Sprites = [Art.Get("hud/sparkle"), Art.Get("hud/confetti")],
        Colors = ScreenParticlesLayout.Festive,
        Burst = count,
        Spread = 200,
        Speed = (60, 130 + count * 4),
        Drag = 2,
        Gravity = 130,
        Lifetime = (0.6f, 0.8f + count / 50f),
        Scale = (0.4f, 0.8f),
        Spin = (-200, 200),
    }.OnLayer(Layers.OverMap);

    /// <summary>
    /// These have a rate in place of a burst, so they keep rising from the joined house after its
    /// sparkles are gone.
    /// </summary>
    static ParticleSystem Hearts() => new ParticleSystem
    {
        Sprites = [Art.Get("intro/heart")],
        Rate = 2,
        Spread = 60,
        Speed = (24, 38),
        Lifetime = (1.4f, 2),
        Scale = (0.4f, 0.7f),
        ScaleOverLife = Curve.From(0, 1, Ease.OutBack).During(0, 0.3f),
    }.Moved(0, 54).OnLayer(Layers.OverMap);
}
