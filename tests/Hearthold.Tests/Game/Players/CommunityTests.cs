/*
 * Plays the two community features from the outside: the chat link, offered by a popup, and the
 * call for help sent from a house in progress. Each test changes the settings or the server's
 * answers before it enters the map, then drives clicks, keys and game time. Results are read from
 * the opened links, the shown texts and the frames the server received.
 */
namespace Hearthold.Tests;

public sealed class CommunityTests
{
    static readonly PopupTutorialType[] chat_popups = [PopupTutorialType.Discord, PopupTutorialType.DiscordReward];

    [Fact]
    public void Joining_from_the_popup_opens_the_chat_and_earns_its_emblem()
    {
        using var game = new TestGame().AsReturningPlayer(unseen_popups: chat_popups).EnterMap().Advance(6);
        var popups = game.Get<TutorialPopupManager>();
        popups.DisplayPopupIfAble(PopupTutorialType.Discord);

        game.Advance(0.5).Click("JoinChat").Until(() => popups.IsOpen(PopupTutorialType.DiscordReward));

        Assert.Equal(game.Settings.CommunityLink, Assert.Single(game.Platform.OpenedLinks));
        Assert.True(game.Get<EmblemDataProvider>().IsEmblemUnlocked(EmblemType.Discord));
    }

    [Theory]
    [InlineData("https://chat.example/")]
    [InlineData(null)]
    public void The_chat_is_offered_only_where_there_is_one(string? link)
    {
        using var game = new TestGame();
        game.Settings = game.Settings with { CommunityLink = link is null ? null : new(link) };
        var popups = game.AsReturningPlayer(unseen_popups: chat_popups).EnterMap().Advance(6).Get<TutorialPopupManager>();

        // Popup, tooltip list and options text are collected together because all three must
        // agree: with a null link none of them may mention the chat.
        bool[] offers =
        [
            popups.CanShowPopup(PopupTutorialType.Discord),
            popups.GetTooltipList().Contains(PopupTutorialType.Discord),
            game.Press(Key.O).Texts.Contains("Chat"),
        ];

        Assert.All(offers, offered => Assert.Equal(link is not null, offered));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_builder_calls_for_help_once_in_a_while_where_the_server_can(bool has_webhook, int calls)
    {
        using var game = new TestGame().Place(Tile.InProgress(BuildingType.House3, at: (4, 2))).AsReturningPlayer(level: 7);
        game.Server.Replace(
            MessageNames.GetServerMetadataResponse,
            new GetServerMetadataResponse { server_metadata = new() { has_webhook = has_webhook } });
        game.EnterMap(at: new(4, 2)).Advance(1).Press(Key.J).Advance(1).Press(Key.Space).Advance(3.5);
        // By now 3.5 seconds have passed since the first press, so a message found below must come
        // from the second press and is no leftover.
        Assert.False(game.Shows("has been told"));

        // Leaving the cell and coming back brings a second press. With a webhook the message
        // shows, yet the count below allows one frame for both presses together.
        Assert.Equal(has_webhook, game.GoTo(0, 0).GoTo(4, 2).Advance(1).Press(Key.Space).Shows("has been told"));
        Assert.Equal(calls, game.Server.FramesOf(RequestNames.SendWebhookInvite).Count);
    }
}
