/*
 * Runs the steps in which the story waits for the player. Build first waits for a tap on the
 * marked cell, then for a choice from the menu, and then swaps the tiles and sends the player's
 * avatar to build. Each of the two waits ends by moving current_stage on by one, and that stage
 * decides which menu opens next. The order of the calls in StageOne and StageTwo must therefore
 * agree with the order of OnboardingStage.
 */
using System.Collections;

namespace Hearthold.Game;

// The player's part: a tap on the marked cell, and a choice from its menu. Nothing else advances the stage.
public sealed partial class OnboardingManager
{
    static readonly Vector2 beside_cell_centre = new(0.5f, 0);

    /// <summary>
    /// Set by the flower button and cleared by Build once it is used. If it stayed set, the next
    /// Build would show the flower where the joined house belongs.
    /// </summary>
    bool pressed_flower;

    /// <summary>
    /// Without a removed_tile the cell is that of island.empty_tile. Skipping the tap also skips
    /// its stage, and the cursor is still on the cell from the step before.
    /// </summary>
    IEnumerator Build(GridPositionedObject build_tile, GridPositionedObject? removed_tile,
        OnMapAvatarDisplayActionType avatar_action = OnMapAvatarDisplayActionType.Build, bool skip_tile_press = false)
    {
        var cell = (removed_tile ?? island.empty_tile).GetCell();
        if (!skip_tile_press)
        {
            // The target is a function and not a point, because the island may still be changing
            // its scale and position while the hand points.
            tutorial_hand.PointAt(() => island.grid.GetCellCenter(cell) + beside_cell_centre);
            yield return WaitForTileClick(cell);
        }

        island.tile_cursor.Play(MapCellMarker.SpawnClip);
        yield return WaitForContextUIClick();

        removed_tile?.Object.SetActive(false);
        island.local_player.OnPlayerBuild(cell, avatar_action);
        Show(pressed_flower ? island.build_flower_tile : build_tile);
        pressed_flower = false;
        PlayRandomTileAudio();
    }

    IEnumerator WaitForTileClick(Cell cell)
    {
        var (button, cursor) = (island.tutorial_button, island.tile_cursor);
        // Placing them once is enough: both are children of the grid and move along with it.
        button.Object.Position = cursor.Object.Position = island.grid.GetCellCenter(cell);
        Show(button, cursor);
        cursor.Play(EmptyCursorClip);

        bool pressed = false;
        // The listener lives only as long as the wait, so later taps do not reach this step.
        using (button.click_event.Listen(OnClickTutorialWorldTile)) yield return Wait.Until(() => pressed);
        button.Object.SetActive(false);
        Reach(current_stage + 1);

        void OnClickTutorialWorldTile()
        {
            Audio.GenClick.PlayOneshot();
            pressed = true;
        }
    }

    IEnumerator WaitForContextUIClick()
    {
        // Any stage other than the two named opens the join menu.
        var (menu, button) = current_stage switch
        {
            OnboardingStage.BuildGrass => (menus.context_ui_grass, menus.context_button_grass),
            OnboardingStage.BuildTree => (menus.context_ui_tree, menus.context_button_tree),
            _ => (menus.context_ui_join, menus.context_button_join),
        };

        bool pressed_context = false;
        ToggleContextUI(menu, true);
        // Both listeners are in place before the short delay, so a quick press during it still
        // counts. The flower button is heard at each stage, but its menu is open only at
        // BuildTree.
        using (button.click_event.Listen(OnClickTutorialContextUi))
        using (menus.context_button_flower.click_event.Listen(OnClickTutorialContextUiFlower))
        {
            yield return Wait.Seconds(0.1f);
            tutorial_hand.PointAt(() => button.Object.Position);
            yield return Wait.Until(() => pressed_context);
        }

        ToggleContextUI(menu, false);
        Reach(current_stage + 1);

        void OnClickTutorialContextUi()
        {
            (current_stage == OnboardingStage.BuildTree ? Audio.TutorialTree : Audio.GenClick).PlayOneshot();
            pressed_context = true;
        }

        void OnClickTutorialContextUiFlower()
        {
            Audio.TutorialTree.PlayOneshot();
            pressed_context = pressed_flower = true;
        }
    }

    static void ToggleContextUI(SceneObject menu, bool toggle)
    {
        menu.SetActive(toggle);
        Audio.TutorialContextUIOpen.PlayOneshot();
    }

    /// <summary>
    /// Build leaves the hand and the cursor on, so that two builds can follow each other; the
    /// stages call this when the pointing is over.
    /// </summary>
    void StopPointing()
    {
        tutorial_hand.Object.SetActive(false);
        island.tile_cursor.Object.SetActive(false);
    }
}
