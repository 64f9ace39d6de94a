/*
 * Checks the avatars of players on the map: how they arrive, walk, react and leave, and when a
 * name plate or an indicator at the screen's edge stands for them. Most tests push server messages
 * into one game through Arrive or Walk and look at the avatar that PlayerTrackerController keeps
 * for the id; the first test connects two real games instead. The layout tests repeat this for
 * many window shapes and compare bounds with what the HUD and the menu cover. Pushed messages take
 * effect only when the game is stepped, so a check must come after Step, Advance or Until.
 */
namespace Hearthold.Tests;

public class AvatarTests
{
    static PlayerTrackerController Tracker(TestGame game) => game.Get<PlayerTrackerController>();

    /// <summary>Brings someone online whom only this game knows of.</summary>
    static OnMapAvatarDisplay Arrive(TestGame game, string id, int x, int y)
    {
        game.Server.Push(new PushUserConnectedData { user_id = id, last_tile = new() { x = x, y = y } });
        // The two steps let the message take effect. For an id that is already online this returns
        // the same avatar, now on its way to the new cell.
        return Tracker(game.Step(2)).GetAvatar(id)!;
    }

    /// <summary>
    /// Only sends the message: the caller has to step the game, and the id need not have an avatar.
    /// </summary>
    static void Walk(TestGame game, string id, int x, int y) =>
        game.Server.Push(new PushUserGoToCellData { user_id = id, x = x, y = y, from_map_walk = true });

    /// <summary>
    /// Avatars stand beside the middle of a cell and not on it, hence a ring of distances with a
    /// lower bound too.
    /// </summary>
    static void AssertStandsAt(TestGame game, OnMapAvatarDisplay avatar, int x, int y) =>
        Assert.InRange(Vector2.Distance(avatar.Object.LocalPosition, game.Grid.GetGridLocalCellCenter(new(x, y))), 0.42f, 0.88f);

    [Fact]
    public void Two_players_see_each_other_walk_build_react_and_leave()
    {
        using var robin = TestGame.OnMap(Tile.InProgress(BuildingType.House2, at: (-3, 1)));
        using var ann = robin.SecondPlayer("Ann");
        string ann_id = ann.PlayerId;
        // Each of these is one player as drawn in the other's game.
        var seen_ann = Tracker(robin).GetAvatar(ann_id)!;
        var seen_robin = Tracker(ann).GetAvatar(robin.PlayerId)!;
        // The avatar is there before its name, so both sides wait for the text as well as for the
        // plate to show.
        robin.Until(() => seen_ann.rig.player_info.name_text is { Text: "Ann", IsShowing: true });
        ann.Until(() => seen_robin.rig.player_info.name_text is { Text: "Robin", IsShowing: true });

        ann.DoubleClickCell(4, 2).Advance(4);
        // The start of the walk is awaited before its end; otherwise an avatar that has not set
        // off yet would pass as one that has arrived.
        robin.Until(() => seen_ann.in_walk);
        AssertStandsAt(robin.Until(() => !seen_ann.in_walk), seen_ann, 4, 2);
        // Both games must choose the same spot within the cell, not just the same cell.
        Assert.True(
            Vector2.Distance(Tracker(ann).local_player_tracker!.Object.LocalPosition, seen_ann.Object.LocalPosition) < 0.1f);

        // Building sends the builder's avatar to the site, as the other player sees it.
        robin.Build(BuildingType.Grass, -2, 3);
        AssertStandsAt(ann.Until(() => seen_robin.in_walk).Until(() => !seen_robin.in_walk), seen_robin, -2, 3);

        ann.ClickCell(-3, 1).Press(Key.J);
        robin.Until(() => seen_ann.rig.animator.StateName() == "Join");
        AssertStandsAt(robin, seen_ann, -3, 1);

        ann.Press(Key.R).Press(Key.Alpha3);
        robin.Until(() => seen_ann.rig.reaction_holder.ActiveInHierarchy);
        // The reaction plays on a layer of its own, apart from the states such as "Join" that are
        // read without naming a layer.
        Assert.Equal("Laugh", seen_ann.rig.animator.StateName(layer: 1));
        // The bubble takes the place of the name and gives it back when it ends.
        Assert.False(seen_ann.rig.player_info.Object.ActiveSelf);
        robin.Advance(3.1);
        Assert.False(seen_ann.rig.reaction_holder.ActiveSelf);
        Assert.True(seen_ann.rig.player_info.Object.ActiveSelf);
        // On her own map Ann's name stays hidden even after the reaction.
        Assert.False(Tracker(ann.Advance(3.1)).local_player_tracker!.rig.player_info.Object.ActiveSelf);

        robin.World.Drop(ann_id);
        robin.Until(() => seen_ann.rig.animator.StateName() == "Disconnect");
        // The tracker forgets her at once, while the object lives on for the farewell animation
        // and is destroyed between 1.4 and 1.6 seconds later.
        Assert.Null(Tracker(robin).GetAvatar(ann_id));
        robin.Advance(1.4);
        Assert.False(seen_ann.IsDestroyed);
        robin.Advance(0.2);
        Assert.True(seen_ann.IsDestroyed);
    }

    /// <summary>
    /// A distance of 1 takes 1.5 seconds and double speed halves that. A distance of 10 takes 7.5
    /// and not 15, so longer walks go faster, and at 20 the avatar jumps in no time.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1.5)]
    [InlineData(1, 2, 0.75)]
    [InlineData(10, 1, 7.5)]
    [InlineData(20, 1, 0)]
    public void A_walk_takes_its_time_and_a_long_way_is_jumped(float distance, float speed, double seconds)
    {
        using var game = TestGame.OnMap();
        var avatar = Tracker(game).local_player_tracker!;
        avatar.speed_multiplier = speed;
        double start = Time.Now;

        avatar.MoveOnMapAvatarToPosition(avatar.Object.LocalPosition + new Vector2(distance, 0));
        game.Until(() => !avatar.in_walk);

        // The wait ends on a whole frame, so more room is left above than below. For a jump
        // in_walk is already false and the wait ends at once.
        Assert.InRange(Time.Now - start, seconds - 0.03, seconds + 0.08);
        Assert.False(avatar.rig.animator.GetFlag("Move"));

        // Only the end of a walk settles the dust, and a jump is none.
        Assert.Equal(seconds == 0, avatar.rig.dust_pr.IsPlaying);
    }

    [Fact]
    public void Dust_rises_where_an_avatar_appears_settles_after_a_walk_and_rises_again_when_it_is_shown_anew()
    {
        using var game = TestGame.OnMap();
        var avatar = Arrive(game, "player-1", 2, 1);
        var dust = avatar.rig.dust_pr;
        Assert.True(dust.IsPlaying);

        avatar.MoveOnMapAvatarToPosition(avatar.Object.LocalPosition + new Vector2(1, 0));
        game.Until(() => !avatar.in_walk);
        Assert.False(dust.IsPlaying);

        // Hiding and showing the object must start the dust again, although the walk had stopped
        // it.
        avatar.Object.SetActive(false);
        game.Step();
        avatar.Object.SetActive(true);
        game.Step(10);
        Assert.True(dust.IsPlaying && dust.Count > 0);
        // The dust belongs to the space of the grid and not to that of the avatar.
        Assert.Same(game.Grid.Object, dust.Space);
    }

    [Fact]
    public void Only_those_who_are_online_get_an_avatar_and_it_appears_where_they_are()
    {
        using var game = TestGame.OnMap();
        // Someone offline, the server's own id and the player themselves: a walk must add no
        // avatar for any of them.
        foreach (string id in new[] { "gone-to-bed", Protocol.ServerUserId, game.PlayerId }) Walk(game, id, 2, 2);
        game.Server.Push(new GetPushReactionData { user_id = "gone-to-bed" });
        game.Server.Push(new GetPushUsersDisconnectedData { user_ids = ["gone-to-bed"] });
        // The single child is the player's own avatar.
        Assert.Single(Tracker(game.Step(2)).Object.Children);

        var pip = Arrive(game, "pip", 3, 1);
        AssertStandsAt(game, pip, 3, 1);
        // Connecting again with another cell makes the avatar walk there instead of adding a
        // second one.
        Assert.Same(pip, Arrive(game, "pip", 5, 1));
        Assert.True(pip.in_walk);
    }

    [Fact]
    public void A_departure_is_heard_before_the_map_is_on_show()
    {
        using var game = new TestGame().AsReturningPlayer();
        // Without this response the game cannot get as far as the map, which keeps it in the
        // middle of joining.
        using var held_back = game.Server.Withhold(MessageNames.GetStartingPointResponse);
        // Wait for the provider, so that the arrival is pushed to a game that already keeps a list
        // of active players.
        game.StartJoining().Until(() => game.Get<ActivePlayersDataProvider>().Initialized());
        Arrive(game, "pip", 1, 1);
        // An action is tracked too, so the departure has to clear away more than the bare arrival.
        Tracker(game).Track("pip", new(1, 1), OnMapAvatarDisplayActionType.Build);

        game.Server.Push(new GetPushUsersDisconnectedData { user_ids = ["pip"] });

        Assert.False(game.Advance(2).IsOnMap);
        Assert.Empty(Tracker(game).Object.Children);
    }

    [Fact]
    public void The_four_nearest_players_off_screen_show_at_its_edge_whatever_its_shape()
    {
        using var game = TestGame.OnMap();
        var near = Arrive(game, "near", 6, 2);
        // They arrive out of order, so neither the order of arrival nor that of the list can pass
        // for nearness.
        var far = new[] { 80, 20, 70, 30, 60, 40, 50 }.ToDictionary(x => x, x => Arrive(game, $"far-{x}", x, 0));
        int[] Indicated() => [.. far.Keys.Where(x => far[x].rig.out_of_map_display.ActiveInHierarchy).Order()];

        // Four of the seven show; the near player is inside the view and takes up none of the
        // places.
        Assert.Equal([20, 30, 40, 50], Indicated());
        Assert.True(near.IsInCamera());

        // In the narrow window the near player falls outside the view and takes one of the four
        // places, so 50 loses its own.
        game.Resize(1080, 2400).Step(2);
        Assert.Equal([20, 30, 40], Indicated());
        Assert.False(near.rig.in_map_display.ActiveSelf);
        Assert.True(game.App.Camera.View.Contains(near.rig.avatar_compass_button.GetBounds().Max));

        // Nearness counts from where the view is: seen from 100, the four are those from 50 to 80.
        game.GoTo(100, 0).Step(2);
        Assert.Equal([50, 60, 70, 80], Indicated());
    }

    public static TheoryData<int, int> ShapesAndAnOddOne
    {
        get
        {
            var shapes = WindowShapes.All;
            shapes.Add(1000, 700);
            return shapes;
        }
    }

    [Theory]
    [MemberData(nameof(ShapesAndAnOddOne))]
    public void Indicators_stand_at_the_screens_edge_clear_of_the_hud_and_the_open_menu(int width, int height)
    {
        using var game = TestGame.OnMap();
        var controls = game.Get<Hud>().GetRegions().Concat(game.Get<ContextUIController>().GetBounds()).ToList();
        // With the menu closed there would be less to keep clear of, and the test would prove less
        // than its name says.
        Assert.NotEqual(UIContextType.None, game.Get<ContextUIController>().active_context);
        game.Resize(width, height).Advance(1);
        // These boxes are fixed once taken, so they are read after the resize. The controls are
        // asked for their bounds anew at each check.
        var drawn = new[] { game.Get<Hud>().Object, game.Get<ContextPanelController>().Object }
            .SelectMany(part => part.GetAll<Renderer>()).Where(each => each is not ParticleSystem && each.Object.ActiveInHierarchy)
            .Select(each => each.Object.Bounds).Where(box => box.Size != Vector2.Zero).ToList();
        var view = game.App.Camera.View;
        var pip = Arrive(game, "pip", 90, 0);
        // The reduction counts both sides together, so half of it lies at each edge.
        var inset = pip.camera_bounds_reduction / 2;

        // Every few degrees, just beyond the edge, further and so far that the clamp takes most of them to a corner; from each
        // to the next is a jump and not a walk.
        for (int degrees = 0; degrees < 360; degrees += 5)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var way = new Vector2(cos, sin);
            // Stretches the direction until it meets the nearer side. With extents of 10 by 5 and
            // 45 degrees the factors are 14.1 and 7.07; the smaller gives (5, 5) on the upper
            // edge. A component of zero divides to infinity, which leaves the choice to the other
            // side.
            var edge = way * Math.Min(view.Extents.X / Math.Abs(way.X), view.Extents.Y / Math.Abs(way.Y));
            foreach (var beyond in new[] { edge * 1.2f, edge * 1.2f + way * 20, way * 120 })
            {
                var cell = game.Grid.GetCellFromWorldPosition(beyond);
                var rig = Arrive(game, "pip", cell.x, cell.y).rig;
                var at = rig.out_of_map_display.Position;
                // The disc has a radius of 35 in a button 78 wide; the ratio keeps this right at
                // whatever size the button is drawn.
                float radius = rig.avatar_compass_button.GetBounds().Size.X * 35 / 78;
                // On each axis, the distance to the nearer of the two sides.
                var from_edges = Vector2.Min(at - view.Min, view.Max - at);
                string where = $"{degrees}° at {at * Units.Pixels} px";

                Assert.True(rig.out_of_map_display.ActiveInHierarchy, where);
                // On the inset line along at least one axis and not beyond it on either: together
                // that puts the indicator on the border of the inset rectangle.
                Assert.True(Math.Abs(from_edges.X - inset.X) < 0.01f || Math.Abs(from_edges.Y - inset.Y) < 0.01f, where);
                Assert.True(from_edges.X >= inset.X - 0.01f && from_edges.Y >= inset.Y - 0.01f, where);
                Assert.DoesNotContain(controls, control => control.GetBounds().Expanded(0.8f).Contains(at));
                // Measured from the disc and not from the button's square box, whose corners may
                // overlap what is drawn.
                Assert.DoesNotContain(drawn, box => Vector2.Distance(box.ClosestPoint(at), at) < radius);
            }
        }
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void Indicators_at_the_right_edge_cover_neither_the_buttons_nor_the_notifications_count(int width, int height)
    {
        using var game = TestGame.OnMap();
        // A notification has to be there for its count to show, which is asserted below before
        // anything is compared with it.
        game.Server.Push(new GetSingleNotificationResponseData { notification = new() { x = 40 } });
        game.Resize(width, height).Advance(1);
        var count = game.Get<NotificationButtonHandler>().notification_counter.Object.Parent!;
        var covered = game.Get<Hud>().GetRegions().Select(region => region.GetBounds()).Append(count.Bounds)
            .Where(box => box.Size != Vector2.Zero).ToList();
        Assert.True(count.ActiveInHierarchy);

        // Near the edge and far from it, with the frame's disc and the tip of the arrow in the open.
        int edge = game.Grid.GetCellFromWorldPosition(new(game.App.Camera.View.Max.X, 0)).x;
        foreach (int x in new[] { edge + 2, edge + 60 })
        {
            for (int y = -12; y <= 12; y++)
            {
                var rig = Arrive(game, $"pip-{x}-{y}", x, y).rig;
                var frame = rig.avatar_compass_button.GetBounds();
                // How large the button is drawn compared with its full width of 78 pixels; 39
                // would give 0.5 and halve the radius and the arrow's reach alike.
                float scale = frame.Size.X / (78 / Units.Pixels);
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(rig.direction_arrow.Rotation));
                // The arrow's tip lies beyond the disc, 52 pixels from the centre against 35, so
                // it is checked as a point of its own.
                var tip = frame.Center + new Vector2(cos, sin) * (52 * scale / Units.Pixels);
                float radius = 35 * scale / Units.Pixels;

                Assert.True(rig.out_of_map_display.ActiveInHierarchy);
                Assert.DoesNotContain(covered, box => box.Contains(tip));
                Assert.DoesNotContain(covered, box => Vector2.Distance(box.ClosestPoint(frame.Center), frame.Center) < radius);
                // Each leaves before the next is looked at, since only the four nearest get an
                // indicator and a crowd would leave some without.
                game.Server.Push(new GetPushUsersDisconnectedData { user_ids = [$"pip-{x}-{y}"] });
            }
        }
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void A_name_is_shown_whole_or_not_at_all_where_the_menu_and_its_tabs_stand(int width, int height)
    {
        using var game = TestGame.OnMap();
        game.Resize(width, height).Advance(1);
        var menu = (ContextWithTabs)game.Get<ContextUIController>().menus[UIContextType.BuildBiome];
        // Only the parts on show count: the tabs, the button for the next tab and the panel
        // itself.
        var parts = menu.tabs.Select(tab => tab.Object).Append(menu.next_tab_button.Object)
            .Append(game.Get<ContextPanelController>().Object).Where(part => part.ActiveInHierarchy).ToList();
        // The row of cells at the lower edge of the screen. From there 13 columns by 7 rows are
        // filled, so that avatars stand behind the menu as well as around it.
        var bottom = game.Grid.GetCellFromWorldPosition(new(0, game.App.Camera.View.Min.Y)).y;
        var rigs = new List<AvatarRig>();
        for (int x = -6; x <= 6; x++)
        {
            for (int y = bottom; y <= bottom + 6; y++) rigs.Add(Arrive(game, $"pip{x}{y}", x, y).rig);
        }
        game.Advance(2);

        // Those behind the menu show as indicators over it, which cover no name either.
        var named = rigs.Select(rig => rig.player_info.Object).Where(plate => plate.ActiveInHierarchy).ToList();
        var indicators = rigs.Where(rig => rig.out_of_map_display.ActiveInHierarchy)
            .Select(rig => rig.avatar_compass_button.GetBounds()).ToList();
        // Both lists need entries, or the two checks after this would pass without comparing
        // anything.
        Assert.NotEmpty(named);
        Assert.NotEmpty(indicators);
        Assert.DoesNotContain(named, plate => parts.Any(part => part.Bounds.Overlaps(plate.Bounds)));
        Assert.DoesNotContain(named, plate => indicators.Any(indicator => indicator.Overlaps(plate.Bounds)));
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void A_name_hides_under_the_pieces_of_the_upper_left_corner_and_not_in_the_air_between_them(int width, int height)
    {
        using var game = TestGame.OnMap();
        game.Resize(width, height).Advance(1);

        // The card of the quest's progress stays out of sight until a quest moves on.
        var quest_card = game.Get<QuestProgressDisplay>();
        var unseen = quest_card.Object.GetAll<Renderer>().ToHashSet();
        // Makes sure that the card really is away, as its renderers are left out of what can cover
        // a name.
        Assert.Equal("Away", quest_card.animator.StateName());
        var drawn = game.Get<Hud>().Object.GetAll<Renderer>()
            .Where(each => each is not ParticleSystem && each.Object.ActiveInHierarchy && !unseen.Contains(each))
            .Select(each => each.Object.Bounds).Where(box => box.Size != Vector2.Zero).ToList();

        // Every cell from the level badge down past the quest's scroll and across past the kindness.
        var view = game.App.Camera.View;
        // Neighbouring points can fall into the same cell. Arrive then returns the same avatar,
        // and the set keeps its rig once.
        var rigs = new HashSet<AvatarRig>();
        for (float x = 90; x <= 330; x += 32)
        {
            for (float y = 60; y <= 250; y += 32)
            {
                // The points are pixels to the right of and down from the upper left corner, hence
                // the minus before y.
                var cell = game.Grid.GetCellFromWorldPosition(new Vector2(view.Min.X, view.Max.Y) + Units.FromPixels(x, -y));
                rigs.Add(Arrive(game, $"pip{cell.x},{cell.y}", cell.x, cell.y).rig);
            }
        }
        game.Advance(1);

        // Those nearest the edge show as indicators, which cover names too.
        drawn.AddRange(rigs.Where(rig => rig.out_of_map_display.ActiveInHierarchy)
            .Select(rig => rig.avatar_compass_button.GetBounds()));
        var plates = rigs.Where(rig => rig.in_map_display.ActiveInHierarchy).Select(rig => rig.player_info.Object).ToList();
        // Each piece is compared by its own box, so a plate in a gap between pieces counts as in
        // the open.
        var in_the_open = plates.Where(plate => !drawn.Any(box => box.Overlaps(plate.Bounds))).ToList();
        // At least one name has to be hidden and two in the open, so that neither half of the rule
        // goes untested.
        Assert.Contains(plates, plate => !plate.ActiveInHierarchy);
        Assert.True(in_the_open.Count >= 2, $"{in_the_open.Count} names are in the open");
        Assert.All(in_the_open, plate => Assert.True(plate.ActiveInHierarchy, $"{plate.Bounds.Center * Units.Pixels} px"));
    }

    [Fact]
    public void A_reaction_shows_for_its_time_under_the_menu_and_only_its_end_brings_back_the_name()
    {
        using var game = TestGame.OnMap();
        var panel = game.Get<ContextPanelController>().Object;
        // Under the middle of the panel the avatar still counts as inside the camera, so it gets
        // no indicator, but its name is hidden.
        var under_menu = game.Grid.GetCellFromWorldPosition(panel.Bounds.Center);
        var pip = Arrive(game, "pip", under_menu.x, under_menu.y);
        var (plate, bubble) = (pip.rig.player_info.Object, pip.rig.reaction_holder);
        game.Advance(1);
        Assert.True(pip.IsInCamera());
        Assert.False(plate.ActiveInHierarchy);

        // Frame by frame: the bubble stays in sight, and the name neither shows at the end nor once the menu has gone.
        void React(Action? midway = null)
        {
            // Time is taken from the first frame with the bubble, so the delay of the message does
            // not count.
            game.Server.Push(new GetPushReactionData { user_id = "pip", reaction_type = ReactionType.Wink });
            game.Until(() => bubble.ActiveSelf);
            double start = Time.Now;
            while (bubble.ActiveSelf)
            {
                Assert.True(bubble.ActiveInHierarchy);
                Assert.False(plate.ActiveInHierarchy);
                // Runs once, in the first frame more than a second into the reaction; setting it
                // to null keeps it from running again.
                if (midway is not null && Time.Now - start > 1)
                {
                    midway();
                    midway = null;
                }
                game.Step();
            }
            Assert.InRange(Time.Now - start, OnMapAvatarDisplay.ReactionSeconds - 0.1, OnMapAvatarDisplay.ReactionSeconds + 0.1);
        }

        // With the menu open all the way through, the name stays hidden after the reaction too.
        React();
        Assert.False(plate.ActiveInHierarchy);

        // Escape closes the menu in the middle of the reaction. The loop still demands a hidden
        // name until the bubble ends, and right then the name must be back.
        React(midway: () => game.Press(Key.Escape));
        Assert.False(panel.ActiveInHierarchy);
        Assert.True(plate.ActiveInHierarchy);
    }

    [Fact]
    public void A_visitor_stands_beside_a_character_and_not_before_it()
    {
        using var game = TestGame.OnMap(Tile.Character(NPCType.Ghost, (2, 1)));
        var character = game.Grid.GetGridLocalCellCenter(new(2, 1));

        // Eight different ids go to the character's cell. Only the sideways distance counts, to
        // either side, and it is wider than the 0.42 to 0.88 of an ordinary cell.
        foreach (var visitor in Enumerable.Range(0, 8).Select(number => Arrive(game, $"visitor-{number * 37}", 2, 1)))
            Assert.InRange(Math.Abs(visitor.Object.LocalPosition.X - character.X), 1.2f, 1.7f);
    }

    [Fact]
    public void A_pushed_tile_brings_no_avatar_for_a_builder_who_is_offline()
    {
        using var game = TestGame.OnMap();
        var tile = Tile.Finished(BuildingType.Grass, (2, 1));
        (tile.corrupted, tile.builders) = (true, ["gone-to-bed"]);

        // Once the building stands on the grid the tile has been dealt with; checking earlier
        // would prove nothing about its builder.
        game.Place(tile).Until(() => game.Grid.GetBuildingAtCell(new(2, 1)) is not null);

        Assert.Single(Tracker(game).Object.Children);
    }

    [Fact]
    public void An_indicator_keeps_clicks_from_the_map_and_leads_to_its_player_only_in_camera_mode()
    {
        using var game = TestGame.OnMap();
        // Far off to the left, so that only the indicator can be clicked.
        var pip = Arrive(game, "pip", -40, 0);
        void DoubleClick()
        {
            var point = pip.rig.out_of_map_display.Position;
            game.Click(point).Click(point).Advance(1);
        }

        DoubleClick();
        // Default is the cell (0, 0): the click neither selected a cell beneath the indicator nor
        // moved the view.
        Assert.Equal((default(Cell), default(Cell)), (game.Screen.GetSelectedCell(), game.CenterCell));

        // Camera mode goes on first, so that it is only being incognito that stops the teleport
        // below.
        GameEvents.on_camera_mode_activated.Invoke(true);
        SetIncognito(true);
        // Called directly, since an incognito player has no indicator to click.
        pip.TeleportToThisPlayer();
        Assert.False(pip.rig.out_of_map_display.ActiveSelf);
        Assert.Equal(default, game.Advance(1).CenterCell);

        SetIncognito(false);
        // The same double click as at the start now leads to the player, as camera mode is on.
        DoubleClick();
        Assert.Equal(pip.cell, game.CenterCell);

        void SetIncognito(bool on)
        {
            game.Server.Push(new GetUserPerSessionData { data = new() { user_id = "pip", is_incognito = on } });
            game.Step(2);
        }
    }

    [Fact]
    public void Fifty_avatars_allocate_nothing_while_they_stand_walk_and_react()
    {
        using var game = TestGame.OnMap();
        // Five rows of ten, three cells apart: number 27 stands at x = 7 * 3 - 15 = 6 and y = 2.
        var crowd = Enumerable.Range(0, 50)
            .Select(number => Arrive(game, $"player-{number}", number % 10 * 3 - 15, number / 10)).ToList();
        game.Advance(2);
        foreach (var (number, avatar) in crowd.Index())
        {
            // Every third avatar walks and every second reacts, so number 6 does both and number 1
            // just stands. Nine seconds for so short a way keep the walkers busy while the frames
            // are measured.
            if (number % 3 == 0)
                avatar.GoTo(new(avatar.Object.LocalPosition + new Vector2(0, 0.2f), time_ms: 9000, wait_time_ms: 0));
            if (number % 2 == 0) avatar.SetReactionDataAndStartPlaying((ReactionType)(number / 2));
        }
        // Lets the walks and reactions get going, so that what they allocate at their start is not
        // measured.
        game.Advance(1);

        // The rest of the scene has timers of its own, so it is the quietest stretch that counts.
        long least = long.MaxValue;
        for (int stretch = 0; stretch < 8; stretch++)
        {
            // Counts this thread alone, so work on other threads does not blur the result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 10; frame++) game.App.Frame(TestApp.FrameSeconds);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        // One stretch of ten frames without a single byte is enough: something that the avatars
        // allocated in each frame would show in all eight.
        Assert.Equal(0, least);
    }
}
