/*
 * Builds the swap puzzle's screen and hands its parts to CareSwapMiniGameScreen, which runs the
 * game. The same cell offsets give two sets of tiles: those that are played with, on the tray, and
 * those that show the solved picture in the reference card. The helper, the reference and the
 * score each place themselves again through a canvas callback, which knows three cases: roomy,
 * slim and the one between. Roomy is tested first in all of them, so a change to one arrangement
 * usually needs a look at the other two.
 */
namespace Hearthold.Game;

public static class CareSwapMiniGameLayout
{
    /// <summary>
    /// The blocker, the close button and the tiles take this layer, while CareScenery.DoneButton
    /// has InputLayers.Screen built in. Changing it here alone would leave the claim button on
    /// another layer.
    /// </summary>
    const int layer = InputLayers.Screen;

    /// <summary>
    /// The clips are named by constants of the screen class because the screen plays them by name,
    /// as WinRoutine does with WinClip.
    /// </summary>
    static readonly Clip avatar_idle = new Clip(CareSwapMiniGameScreen.IdleClip, 2.6f, loops: true)
        .Rotation(Curve.Wave(3)).ScaleY(Curve.Wave(0.02f, around: 1, cycles: 2));
    static readonly Clip avatar_win = new Clip(CareSwapMiniGameScreen.WinClip, 1.1f, loops: true)
        .Y(Curve.Through(0, 26, 0, 26, 0)).ScaleY(Curve.Through(0.9f, 1.06f, 0.9f, 1.06f, 0.9f)).Rotation(Curve.Wave(8));

    static readonly AnimatorGraph avatar_graph = new AnimatorGraph().State("Rest").State(avatar_idle).State(avatar_win);

    /// <summary>
    /// Waiting keeps a tile transparent until the Enter trigger, after which it passes to Shown.
    /// Swap names no next state, so a Land trigger is what brings the tile back to Shown, while
    /// Exit ends at scale 0. Swap, Land and Hover act on the child called "Glide", a name that must
    /// match the group made in GameTile. Hovering has a layer of its own and so runs beside the
    /// other states.
    /// </summary>
    static readonly AnimatorGraph tile_graph = new AnimatorGraph()
        .State(new Clip("Waiting", 1).Alpha(0)).State("Shown")
        .State(new Clip("Enter", 0.4f).Scale(Curve.From(0.3f, 1, Ease.OutBack)).Alpha(Curve.From(0, 1).During(0, 0.3f)),
            then: "Shown")
        .State(new Clip("Exit", 0.25f).Scale(Curve.From(1, 0, Ease.InBack)))
        .State(new Clip(CareMinigameTile.SwapState, CareMinigameTile.SwapSeconds).On("Glide").Scale(Curve.Through(1, 0.9f, 1)))
        .State(new Clip("Land", 0.2f).On("Glide").Scale(Curve.Through(1, 1.04f, 1)), then: "Shown")
        .OnTrigger("Enter").OnTrigger("Exit").OnTrigger(CareMinigameTile.SwapState).OnTrigger("Land")
        .Layer().State("Away").State(new Clip("Hover", 1).On("Glide").Scale(1.04f))
        .While(BaseCustomButton.HoveredFlag, "Away", "Hover");

    public static CareSwapMiniGameScreen Build()
    {
        var cells = CareMinigameMapController.area_cell_offsets;
        // The playable tiles are sorted by row from the top, then from left to right: cell (0, 1)
        // sorts as (-1, 0) and comes before (0, 0). The goals keep the order of the offsets, so
        // the two lists must not be matched by index.
        List<CareMinigameTile> tiles = [.. cells.OrderBy(cell => (-cell.y, cell.x)).Select(GameTile)];
        List<CareMinigameTile> goals = [.. cells.Select(GoalTile)];

        var screen = CareScenery.Screen("CareSwapMiniGameScreen", Theme.Blossom.Lighter(0.25f), layer);
        var (close, claim) = (CareScenery.CloseButton(screen, layer), CareScenery.DoneButton("Claim", screen));
        var end_panel = CareScenery.EndPanel(out var reward, claim);
        var score = Score(out var moves, out var best, out var best_holder);
        var helper = Helper(out var avatar, out var bubble, out var reaction);
        var reference = Reference(goals);

        // How to play is told for just as long as one can play, which is when one can also leave.
        var hint = CareScenery.Hint("Drag tiles until the whole frame is gold").Hidden();
        // WinRoutine switches the close button off, and that takes the hint away with it.
        close.As(new ShownTogether { companion = hint });

        var tray = CareTileLayout.Tray(Ui.Group("Board", tiles.Select(tile => tile.Object)));
        screen.Add(tray, helper, reference, score, hint, close, end_panel);
        return screen.As(new CareSwapMiniGameScreen
        {
            game_tile_list = tiles,
            goal_tile_list_order = goals,
            close_button = close,
            claim_button = claim,
            end_game_ui_holder = end_panel,
            reward_text_display = reward,
            reference_bubble = reference,
            moves_ui_holder = score,
            moves_display = moves,
            highscore_holder = best_holder,
            highscore_display = best,
            player_avatar_animation = avatar,
            reaction_animation = bubble,
            reaction_renderer = reaction,
            reaction_wow = Art.Get("reactions/Wow"),
            reaction_confused = Art.Get("reactions/Confused"),
            animation_curve = Curve.From(0, 1, Ease.InOut),
        });
    }

    /// <summary>The tray has shrunk enough to leave room above and below it.</summary>
    static bool IsSlim(Vector2 canvas) => canvas.X < 360;

    /// <summary>
    /// Face and edges lie in the inner group, so the swap and hover clips scale them together while
    /// the hit box on the outer object keeps its size. The splash stays outside the group and is
    /// not scaled with them.
    /// </summary>
    static CareMinigameTile GameTile(Cell cell)
    {
        var tile = Tile(cell);
        var glide = Ui.Group("Glide", tile.face, tile.care_minigame_tile_edges).As(new TileGlide { tile = tile });
        new SceneObject($"Tile {cell}").Add(glide, tile.color_splash_pr)
            .With(new Animator(tile_graph), new HitBox { Size = new(CareTileLayout.Side) }, tile);
        return tile;
    }

    /// <summary>
    /// Placed by its cell, so (1, -1) lies one side to the right and one down. It gets no animator
    /// and no hit box, and its object holds just the face.
    /// </summary>
    static CareMinigameTile GoalTile(Cell cell)
    {
        var tile = Tile(cell);
        return tile.Holding(tile.face).Moved(cell.x * CareTileLayout.Side, cell.y * CareTileLayout.Side);
    }

    /// <summary>
    /// Both cells start out equal, so a new tile counts as being in its goal cell until one of them
    /// is changed.
    /// </summary>
    static CareMinigameTile Tile(Cell cell) => new()
    {
        ui_layer = layer,
        current_cell = cell,
        goal_cell = cell,
        face = CareTileLayout.Face(),
        care_minigame_tile_edges = CareTileLayout.Edges(),
        color_splash_pr = CareEffects.Splash(burst: 16, speed: 170, scale: 0.5f).OnLayer(Layers.Screen, CareScenery.Effects),
    };

    /// <summary>The solved picture, as the avatar remembers it.</summary>
    static SceneObject Reference(List<CareMinigameTile> goals)
    {
        var picture = Ui.Group("Picture", goals.Select(tile => tile.Object)).Scaled(0.78f).Moved(0, -2);
        Panel large = Ui.Disc(Theme.Paper, size: 22).Free(), small = Ui.Disc(Theme.Paper, size: 13).Free();
        return Widgets.Card(radius: 24, large, small, picture).Sized(180, 188).Free().Named("Reference").Playing(Motion.PopIn)
            .Adapting((card, canvas) =>
            {
                // The dots are children of the card and shrink with it: in the middle case the
                // large one at x = -104 ends up at 8 - 64 = -56, on the way to the avatar at -122.
                if (CareTileLayout.IsRoomy(canvas)) card.Scaled(1).Moved(-345, 130);
                else if (IsSlim(canvas)) card.Scaled(0.8f).Moved(8, 226);
                else card.Scaled(0.62f).Moved(8, 294);

                // The trail of the thought leads to the avatar, below or beside it.
                _ = CareTileLayout.IsRoomy(canvas)
                    ? (large.Moved(-22, -116), small.Moved(-12, -142))
                    : (large.Moved(-104, -40), small.Moved(-124, -50));
            });
    }

    /// <summary>
    /// The animator sits on the portrait alone, so the shadow and the bubble stay where they are
    /// while the avatar hops in its winning clip.
    /// </summary>
    static SceneObject Helper(out Animator animation, out SceneObject bubble, out Image reaction)
    {
        animation = AvatarLayout.Portrait(size: 140, local_player: true).Free().As(new Animator(avatar_graph));
        reaction = Ui.Image().Playing(Motion.Pulse);
        bubble = Widgets.Card(radius: 20, reaction).Sized(62).Free().Moved(52, 98).Playing(Motion.PopIn);
        var shadow = Ui.Sprite("avatars/shadow").Scaled(2.4f).Moved(0, -64);
        return Ui.Group("Helper", shadow, animation, bubble).Adapting((helper, canvas) =>
        {
            if (CareTileLayout.IsRoomy(canvas)) helper.Scaled(1).Moved(-355, -190);
            else helper.Scaled(0.5f).Moved(-122, IsSlim(canvas) ? 184 : 264);
        });
    }

    /// <summary>
    /// The pill with the best score is handed out separately because DisplayMoves hides it until
    /// there is a best score.
    /// </summary>
    static SceneObject Score(out Label moves, out Label best, out SceneObject best_holder)
    {
        best = Ui.Label(Theme.Number);
        best_holder = Ui.Pill(Theme.Gold, height: 30, Ui.Row(gap: 5, Ui.Icon("care/cup", size: 20), best))
            .WithEdge(3, Theme.DropEdge).Playing(Motion.PopIn);
        var count = Widgets.Card(radius: 22, moves = Ui.Label(Theme.Title.Sized(22))).High(44).Padded(18, 0);
        return Ui.Stack(count, best_holder).Playing(Motion.PopIn).Adapting((score, canvas) =>
        {
            // Slim canvases have the score in a row below the middle, the others in a column. The
            // last case holds it back from the right edge: at a width of 360 x is 118, and from
            // 384 on it stays at 130.
            if (CareTileLayout.IsRoomy(canvas)) score.Flowing(Flow.Column, gap: 10).Scaled(1).Floating(Anchor.Center, 345, 60);
            else if (IsSlim(canvas)) score.Flowing(Flow.Row, gap: 8).Scaled(0.9f).Floating(Anchor.Center, 0, -198);
            else score.Flowing(Flow.Column, gap: 4).Scaled(0.87f).Floating(Anchor.Center, Math.Min(130, canvas.X / 2 - 62), 258);
        });
    }
}
