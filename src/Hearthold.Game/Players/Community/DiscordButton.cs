namespace Hearthold.Game;

/// <summary>Opens the community's chat, and gives its emblem for that. Without a community it hides itself.</summary>
public sealed class DiscordButton : CustomButton
{
    protected override void OnEnable()
    {
        base.OnEnable();
        if (GameSettings.Current.CommunityLink is null) Object.SetActive(false);
    }

    protected override void OnClick()
    {
        if (GameSettings.Current.CommunityLink is not { } link) return;
        Outside.OpenLink(link.AbsoluteUri);

        var emblems = EmblemDataProvider.GetObject();
        if (!emblems.IsEmblemUnlocked(EmblemType.Discord)) FirebaseController.GetObject().LogEvent("joined_discord");
        emblems.UnlockEmblem(EmblemType.Discord);
        TutorialPopupManager.GetObject().DisplayDiscordRewardSoon();
    }
}
