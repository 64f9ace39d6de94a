/*
 * Shows the local player's face, colour and emblem, and opens a bubble with a random greeting on a
 * tap. Enabling attaches the profile listeners at once, but the first painting and the tap
 * listener wait in ShowProfile until the profile is initialized. After that the profile's signals
 * keep the portrait current, while the name is only cached for the next greeting.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>The local player's portrait in the HUD. It follows the profile, and says something kind when tapped.</summary>
public sealed class PlayerDataDisplay : Component
{
    const float greeting_seconds = 3;

    static readonly string[] greeting_list =
    [
        "Hmm Hey!", "How are you?", "Lucky to have you", "Surprise!", "go help", "Look Around", "Beautiful Place",
        "Invite a friend", "Draw something", "Where is your house", "Plant a Tree", "Go explore", "DO it", "Think about it",
        "You can do it", "Stay amazing", "Help others build", "Build Anything", "Play Together",
    ];

    public required Image avatar_sprite, avatar_color;
    public required EmblemDisplay emblem_controller;
    public required CustomButton info_button;
    public required SceneObject info_holder;
    public required Label name_display;

    string? name;

    static PlayerDataProvider Profile => PlayerDataProvider.GetObject();

    protected override void OnEnable()
    {
        WhileEnabled(Profile.name_changed_event.Listen(OnNameChange));
        WhileEnabled(Profile.player_avatar_changed_event.Listen(SetAvatarDisplay));
        WhileEnabled(Profile.player_emblem_changed_event.Listen(SetPlayerEmblem));
        StartRoutine(ShowProfile());
    }

    /// <summary>
    /// A bubble left open would make ShowInfo ignore taps after the next enabling.
    /// </summary>
    protected override void OnDisable() => info_holder.SetActive(false);

    IEnumerator ShowProfile()
    {
        yield return Wait.Until(Profile.Initialized);
        WhileEnabled(info_button.click_event.Listen(ShowInfo));
        name = Profile.GetPlayerName();
        SetAvatarDisplay();
        SetPlayerEmblem(Profile.GetEmblem());
    }

    /// <summary>
    /// A bubble that is already open keeps the old name, since its text is composed only when Greet
    /// starts.
    /// </summary>
    void OnNameChange(string new_name) => name = new_name;

    void SetAvatarDisplay()
    {
        var sprite = Profile.GetAvatarSprite(Profile.GetAvatarSpriteIx());
        (avatar_sprite.Sprite, avatar_color.Sprite) = (sprite.Face, sprite.Body);
        avatar_color.Color = Profile.GetAvatarColor(Profile.GetAvatarColorIx());
    }

    void SetPlayerEmblem(EmblemType emblem) => emblem_controller.SetEmblem(emblem);

    void ShowInfo()
    {
        // One greeting runs at a time. A second would have its bubble closed early by the first
        // one's timer.
        if (!info_holder.ActiveSelf) StartRoutine(Greet());
    }

    IEnumerator Greet()
    {
        info_holder.SetActive(true);
        string greeting = greeting_list[Rng.Range(0, greeting_list.Length)];
        // Only the greeting is put in capitals: "DO it" for Ann gives "DO IT" with "Ann" on the
        // line below.
        name_display.Markup = $"{greeting.ToUpperInvariant()}\r\n{Theme.Light}{name}";
        yield return Wait.Seconds(greeting_seconds);
        info_holder.SetActive(false);
    }
}
