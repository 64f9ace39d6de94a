/*
 * Two indexes, one for the avatar and one for the colour, hold the choice, and the handlers that
 * change them end in ShowChoice, which redraws the figure and the marks. Confirming stores both in
 * the profile and deactivates the screen, which IntroFlowController waits for before it opens the
 * gift.
 */
namespace Hearthold.Game;

/// <summary>The new player picks an avatar and its colour. Confirming completes their setup.</summary>
public sealed class AvatarSelectionScreen : Component
{
    public const string JumpClip = "AvatarSelectionJump";

    public required CustomButton play_btn, left_btn, right_btn;
    public required AvatarSpriteRenderer avatar_render;
    public required IReadOnlyList<ColorSelectButton> color_btn_list;
    public required Label avatar_pick_displayname;
    public required string heading_tail;
    public required ClipPlayer avatar_animation;

    /// <summary>
    /// Not reset on enabling, so a screen that is opened again shows the last choice.
    /// </summary>
    int avatar_num, active_color_ix;

    static PlayerDataProvider Profile => PlayerDataProvider.GetObject();

    protected override void OnEnable()
    {
        WhileEnabled(play_btn.click_event.Listen(OnClickPlayBTN));
        WhileEnabled(left_btn.click_event.Listen(PrevAvatar));
        WhileEnabled(right_btn.click_event.Listen(NextAvatar));
        avatar_pick_displayname.Markup = $"SO {Theme.Bold}{Profile.GetPlayerName()}{Theme.Regular}{heading_tail}";
        foreach (var (ix, button) in color_btn_list.Index())
        {
            // The place in the list becomes the button's colour number, which ChangeColor and
            // ShowChoice compare and store.
            button.SetColor(ix, Profile.GetAvatarColor(ix));
            WhileEnabled(button.click_event.Listen(() => ChangeColor(button)));
        }
        ShowChoice();
    }

    void PrevAvatar() => StepAvatar(-1);

    void NextAvatar() => StepAvatar(1);

    void StepAvatar(int step)
    {
        int count = Profile.avatar_sprite_list.Count;
        // C# keeps the sign of a remainder, so count is added first: with 5 avatars, stepping back
        // from 0 gives (0 - 1 + 5) % 5 = 4, where -1 % 5 would be -1.
        avatar_num = (avatar_num + step + count) % count;
        avatar_animation.Play(JumpClip);
        ShowChoice();
    }

    void ChangeColor(ColorSelectButton button)
    {
        active_color_ix = button.color_num;
        ShowChoice();
    }

    void ShowChoice()
    {
        avatar_render.SetColorAndSprites(Profile.GetAvatarSprite(avatar_num), Profile.GetAvatarColor(active_color_ix));
        foreach (var button in color_btn_list) button.chosen_mark.SetActive(button.color_num == active_color_ix);
    }

    void OnClickPlayBTN()
    {
        // Stored before the screen goes, because its going lets the intro move on.
        Profile.SetAvatarData(avatar_num, active_color_ix);
        Object.SetActive(false);
    }
}
