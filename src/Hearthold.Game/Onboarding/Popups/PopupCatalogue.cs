/*
 * Lists the popup tutorials and turns each into a PopupConfig. An entry in All supplies the type,
 * a picture, the wording, a hint and the interface groups to highlight; Popup has PopupCard build
 * the hidden card, attaches the audio that Sound picks, and works out the remaining settings from
 * the type and groups. The static imports let enum members be written bare, so Kindness alone is
 * the type, while the picture of that name needs its class in front.
 */
using static Hearthold.Game.PopupCard;
using static Hearthold.Game.PopupTutorialType;

namespace Hearthold.Game;

/// <summary>Every popup tutorial: what it says, what it points at, and how it sounds.</summary>
public static class PopupCatalogue
{
    /// <summary>
    /// Each call builds all thirteen cards and their pictures anew, so two calls give separate
    /// scene objects. Entries that name no group, such as Markers and Discord, get an empty
    /// highlight list.
    /// </summary>
    public static List<PopupConfig> All() =>
    [
        Popup(ContextSwipe, MenuPictures.Pages(), "There's more to build",
            "The menu has more than one page. Turn to the next one, then come back again.",
            Hint("turn the pages", Key.LeftArrow, Key.RightArrow), CanvasGroupType.ContextUI),

        Popup(Kindness, WalletPictures.Kindness(), "Kindness grows back",
            "Everything here is built with kindness. It slowly refills by itself, even while you are away.",
            Hint("Each new level lets you hold more", "hud/star"), CanvasGroupType.KindnessUI),

        Popup(ContextTabs, MenuPictures.Tabs(), "Have a peek in the tabs",
            "Click the house tab for things to build, then the sprout to get back to things that grow.",
            Hint("goes to the next tab", Key.Tab), CanvasGroupType.ContextUI, CanvasGroupType.ContextTabs),

        Popup(ContextJoin, TogetherPictures.Join(), "Lend a hand",
            "Some things take more than one builder. Join in for a little kindness, and earn experience for helping.",
            Hint("joins the building you have selected", Key.J), CanvasGroupType.ContextUI),

        Popup(ContextInvite, TogetherPictures.Invite(), "Bring a friend",
            "Short of helpers? Put a marker on the spot and share its link. It leads your friend straight there.",
            Hint("opens your markers", Key.M), CanvasGroupType.ContextUI),

        Popup(Notifications, TogetherPictures.Notifications(), "Good news!",
            "The bell rings when something you helped to build is finished. Click it to go and have a look.",
            Hint("takes you to the news", Key.N), CanvasGroupType.Notifications),

        Popup(HotZone, MapPictures.HotZone(), "Find the hotzone",
            "It is where people are building right now. Drop by to say hello, or to find some helping hands.",
            Hint("takes you there", Key.Z), CanvasGroupType.ActiveZone),

        Popup(Markers, MapPictures.Markers(), "Mark the spot",
            "Found a place you love? Give it a marker and a name, and you can come back whenever you like.",
            Hint("opens your markers", Key.M)),

        Popup(MapNavigation, MapPictures.Navigation(), "It's a big world",
            "The mouse wheel zooms, and dragging the map lets you look around. Try a drag now!",
            Hint("will move it too, after this", Key.W, Key.A, Key.S, Key.D)),

        Popup(Discord, CommunityPictures.Chat(), "Come and say hello",
            "Builders meet in our community chat to share places and plan big things. There is a seat for you, too.",
            Hint("Joining earns you an emblem", "emblems/Discord")),

        Popup(DiscordReward, CommunityPictures.Reward(), "Welcome, neighbour!",
            "Thank you for dropping in. The community emblem is yours, to wear beside your name.",
            Hint("opens your emblems", Key.E)),

        Popup(Quest, WalletPictures.Quest(), "A little quest",
            $"Quests begin at level {QuestDataProvider.FirstQuestLevel}. Build what each step asks for, anywhere, and earn sparks.",
            Hint("puts the next step in your Recent tab", Key.T), CanvasGroupType.QuestUI),

        Popup(Spark, WalletPictures.Spark(), "Sparks heal the land",
            "Spend a spark to help a corrupted tile heal. Clear the whole patch to see who lives there!",
            Hint("Finish quests to earn more", "hud/spark"), CanvasGroupType.SparkUI),
    ];

    /// <summary>
    /// Settings that depend on the type are decided here and not in the entries, so a new popup
    /// that needs special treatment has to be added to the conditions below. ContextInvite, for
    /// one, becomes non-interactive, enforces its layer and sits at the top because it points at
    /// ContextUI; Spark differs only in being centred. The object's name comes from the enum
    /// member, as in "SparkPopup", and changes if that is renamed.
    /// </summary>
    static PopupConfig Popup(
        PopupTutorialType type, SceneObject picture, string title, string text, SceneObject hint,
        params CanvasGroupType[] points_at)
    {
        // These three ask the player to try the thing itself: turn pages, change tabs or drag the
        // map. The flag goes into the config and also selects the entry sound.
        bool is_interactive = type is ContextSwipe or ContextTabs or MapNavigation;
        return new()
        {
            type = type,
            popup_object = Build(picture, title, text, hint).Named($"{type}Popup").With(Sound(type, is_interactive)),
            highlighted_ui_types = [.. points_at],
            is_interactive = is_interactive,

            // The chat button that earns the reward may be on a screen that stays open.
            enforce_ui_layer = type != DiscordReward,

            // Clear of the menu, and of the settings' "Quit", which a double click on the close button would reach.
            anchor = points_at.Contains(CanvasGroupType.ContextUI) || type == DiscordReward ? Anchor.Top : Anchor.Center,
        };
    }

    /// <summary>
    /// Only Kindness and ContextJoin have an entry sound of their own and a loop. Other types, new
    /// ones included, fall to the last arm, which leaves the loop type unset and chooses between
    /// two shared entry sounds. The flag is read in that arm alone, so marking either of the first
    /// two as interactive would not change its sound.
    /// </summary>
    static PlayAudioOnEnable Sound(PopupTutorialType type, bool is_interactive) => type switch
    {
        Kindness => new()
        {
            audio_enter_type = AudioSourceType.PopupKindnessEnter,
            audio_loop_type = AudioSourceType.PopupKindnessLoop,
        },
        ContextJoin => new()
        {
            audio_enter_type = AudioSourceType.PopupContextJoinEnter,
            audio_loop_type = AudioSourceType.PopupContextJoinLoop,
        },
        _ => new() { audio_enter_type = is_interactive ? AudioSourceType.PopupInteractable : AudioSourceType.PopupGeneric },
    };
}
