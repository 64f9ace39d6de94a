/*
 * Plays the tutorial from start to finish as one coroutine. OnStart sets the first stage and
 * starts Story, which runs StageOne, StageTwo and Outro in turn, each waiting for the one before.
 * Most steps are timed, but wherever Build is yielded the story stands still until the player has
 * acted. Stages advance inside those builds, while DisplayText prints alongside without holding
 * the script up. Outro records that the tutorial is done and hands over to the game's scene.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>
/// The script of the first-run tutorial: a first tile, an upgrade, two friends, a building shared, and off to the map.
/// </summary>
public sealed partial class OnboardingManager : Component
{
    /// <summary>
    /// Shared with OnboardingIslandLayout, whose clip must bear this name for the cursor to find
    /// it.
    /// </summary>
    public const string EmptyCursorClip = "SelectedPointer_Empty";

    public required OnboardingIsland island;
    public required OnboardingMenus menus;
    public required TutorialHandAtoB tutorial_hand;
    public required SceneObject transition_from_tutorial;

    /// <summary>
    /// Changed only through Reach, so that each change is also reported. It selects the menu in
    /// WaitForContextUIClick.
    /// </summary>
    public OnboardingStage current_stage { get; private set; }

    static AudioController Audio => AudioController.GetObject();

    protected override void OnCreate()
    {
        // The loops are fetched before Story starts, because PrintText plays and stops the text
        // loop with each line.
        Audio.TutorialTextLoop = Audio.AcquireAudioLoopPlayer(AudioSourceType.TutorialTextLoop);
        Audio.AvatarStepsLoop = Audio.AcquireAudioLoopPlayer(AudioSourceType.AvatarStepsLoop);
    }

    protected override void OnStart()
    {
        // Channel 1 stays off until Outro turns it on with the last reveal.
        EnableStem(1, false);
        Reach(OnboardingStage.EmptyTile);
        StartRoutine(Story());
    }

    /// <summary>
    /// Does nothing when there is no active theme controller.
    /// </summary>
    static void EnableStem(int stem, bool enabled) => Audio.GetActiveThemeController()?.EnableChannel(stem, enabled);

    static void PlayRandomTileAudio() => Audio.TutorialTilesIntroEnter.PlayOneshot();

    /// <summary>
    /// Enabling a tile is also what makes it pop up, through its IslandTile.
    /// </summary>
    static void Show(params ReadOnlySpan<ISceneNode> nodes)
    {
        foreach (var node in nodes) node.Object.SetActive(true);
    }

    /// <summary>
    /// The builder is sent to the tile's own cell. StageTwo calls this twice for the site, once per
    /// mascot, so that both work on it.
    /// </summary>
    static void RevealWith(OnMapNPCDisplay builder, GridPositionedObject tile)
    {
        Show(tile);
        builder.OnPlayerBuild(tile.GetCell(), OnMapAvatarDisplayActionType.Build);
    }

    void Reach(OnboardingStage stage)
    {
        current_stage = stage;
        PelkorAnalytics.GetObject().PostEventMessage(AnalyticsEventType.OnboardingStageReached, new { stage = stage.ToString() });
    }

    IEnumerator Story()
    {
        yield return StageOne();
        yield return StageTwo();
        yield return Outro();
    }

    IEnumerator StageOne()
    {
        yield return Wait.Seconds(0.5f);
        PlayRandomTileAudio();
        // The children come in the order of the plan's first list, a tenth of a second apart:
        // twelve tiles would take 1.2 seconds.
        foreach (var tile in island.stage_one_container.Children)
        {
            PlayRandomTileAudio();
            Show(tile);
            yield return Wait.Seconds(0.1f);
        }

        Show(island.house_tile);
        PlayRandomTileAudio();
        yield return Wait.Seconds(0.5f);
        Show(island.local_player);
        yield return Wait.Seconds(0.2f);
        Audio.TutorialCharacterEnter.PlayOneshot();
        yield return Wait.Seconds(1);

        Show(txt_display, tutorial_hand);
        DisplayText($"{bold}Tap {light}on blank areas to place a tile! Try it here!");
        // The story rests here until the player has tapped the cell and chosen the grass.
        yield return Build(island.build_grass_tile, removed_tile: null);

        DisplayText($"Select a tile to see what you can{bold} build on it.");
        // The grass just placed is still the marked cell, so its menu opens without another tap.
        // If the player picks the flower, Build shows that in place of the tree.
        yield return Build(island.build_tree_tile, island.build_grass_tile, skip_tile_press: true);
        StopPointing();
    }

    IEnumerator StageTwo()
    {
        var (pel, kor) = (island.pel_avatar, island.kor_avatar);
        yield return Wait.Seconds(1.5f);
        Audio.TilePlaced.PlayOneshot();
        DisplayText($"{bold}Everything is online!{light} You can play with others!");
        Show(pel, kor);
        Audio.TutorialPelKorEnter.PlayOneshot();
        // This only sets the goal; IslandFraming eases towards it in its updates while the script
        // goes on.
        island.framing.Widen(IslandFraming.Village);
        yield return Wait.Seconds(2);

        var tiles = island.stage_two_container.Children;
        // Pel works from the start and Kor from the end until they meet. Four tiles pair up as 0
        // and 3, then 1 and 2; with five, both build the middle one, number 2.
        for (int first = 0, last = tiles.Count - 1; first <= last; first++, last--)
        {
            PlayRandomTileAudio();
            RevealWith(pel, tiles[first].Get<GridPositionedObject>()!);
            RevealWith(kor, tiles[last].Get<GridPositionedObject>()!);
            yield return Wait.Seconds(0.5f);
        }

        // The house makes way first, as the site stands on the same cell.
        island.house_tile.Object.SetActive(false);
        RevealWith(pel, island.inprogress_tile);
        RevealWith(kor, island.inprogress_tile);
        Audio.TutorialUnderConstruction.PlayOneshot();
        yield return Wait.Seconds(1.5f);

        DisplayText($"Some tiles need to be built {bold}together. {light}Tap to {bold}join{light} them!");
        // StopPointing hid the hand at the end of StageOne, so it has to be switched on again
        // before Build can point with it.
        Show(tutorial_hand);
        yield return Build(island.join_house_tile, island.inprogress_tile);

        EnableStem(0, false);
        Audio.TutorialContextUIJoinClick.PlayOneshot();
        DisplayText($"Thank you for your {bold} kindness.{light} It's important to {bold}help others!");
        StopPointing();
        Audio.ExpGain.PlayOneshot();
        yield return Wait.Seconds(1);
        pel.SetReactionDataAndStartPlaying(ReactionType.Love);
        kor.SetReactionDataAndStartPlaying(ReactionType.Happy);
        yield return Wait.Seconds(4);
    }

    IEnumerator Outro()
    {
        DisplayText($"{bold}Go create your perfect world together!");
        Audio.TutorialOutro.PlayOneshot();
        island.framing.Widen(IslandFraming.World);
        var patches = island.third_stage_container.Children;
        foreach (var (index, patch) in patches.Index())
        {
            Show(patch);
            // The wait shrinks from 0.06 seconds towards 0.005, so the world fills in faster and
            // faster. The cast keeps the fraction from being cut to 0, and without patches the
            // loop body never divides.
            yield return Wait.Seconds(Easing.EaseInBack(0.06f, 0.005f, (float)index / patches.Count));
        }

        EnableStem(1, true);
        yield return Wait.Seconds(2.5f);

        txt_display.SetActive(false);
        Show(transition_from_tutorial);
        // Stored before the next scene is allowed to take over.
        OnboardingDataProvider.GetObject().Set(true);
        // Loading begins behind the clouds, but the scene may not appear until AllowActivation is
        // set. The three seconds below match the length of the closing transition, so a change to
        // one needs the other.
        var load = Scene.Load(GameScene.Name, allow_activation: false);
        FirebaseController.GetObject().LogEvent("tutorial_done");
        yield return Wait.Seconds(3);
        load.AllowActivation = true;
    }
}
