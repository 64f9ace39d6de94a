/*
 * Follows notifications from the server's push to the bell, its counter and the jump to the cell
 * concerned. One test plays an owner and a helper in the same world; the others push hand-made
 * messages through Notify. Looking at a notification sends an acknowledgement, and that is what
 * clears it for later sessions too.
 */
namespace Hearthold.Tests;

public sealed class NotificationTests
{
    [Fact]
    public void The_owner_hears_of_a_finished_house_until_they_have_looked_at_it()
    {
        using var owner = TestGame.OnMap(kindness: 200, level: 4, Tile.Finished(BuildingType.House1, at: (0, 0)));
        using var helper = owner.SecondPlayer(level: 4);
        // The owner moves far away, so that a later return to (0, 0) can only come from the click
        // on the notification.
        owner.Build(BuildingType.House2, 0, 0).GoTo(80, 80);
        Assert.False(Bell(owner).ActiveSelf);

        helper.Advance(1).Press(Key.J);
        owner.Until(() => Bell(owner).ActiveSelf);
        Assert.False(Bell(helper).ActiveSelf);

        owner.StartJoining().UntilOnMap().GoTo(80, 80).Click("Notifications").Until(() => owner.CenterCell == new Cell(0, 0));
        // Joining once more shows that the server has dropped the notification, and not just this
        // scene.
        Assert.False(Bell(owner.StartJoining().UntilOnMap()).ActiveSelf);
    }

    [Fact]
    public void The_oldest_comes_first_and_the_bell_leaves_with_the_last_unless_another_arrives()
    {
        using var game = TestGame.OnMap();
        var counter = game.Get<NotificationButtonHandler>().notification_counter;
        Notify(game, 40);
        Assert.Equal("2", Notify(game, 90).Get<NotificationButtonHandler>().notification_counter.Text);

        game.Press(Key.N).Until(() => game.CenterCell.x == 40);
        game.Server.Received("""{"command":"ack_notification","notification_x":40,"notification_y":0}""");
        Assert.Equal("1", counter.Text);

        // The press takes 90, the last one waiting, and 20 arrives right behind it. The bell must
        // then stay, counting 1, while the view remains at 90.
        Notify(game.Press(Key.N), 20).Advance(1);
        Assert.Equal((90, "1", true), (game.CenterCell.x, counter.Text, counter.IsShowing));

        game.Press(Key.N).Press(Key.N).Advance(1);
        // N was pressed four times for three notifications; the last press finds nothing and must
        // send nothing.
        Assert.Equal((3, false), (game.Server.FramesOf(RequestNames.AckNotification).Count, Bell(game).ActiveSelf));
    }

    [Fact]
    public void Missing_notifications_count_as_none_and_the_first_real_one_is_explained()
    {
        using var game = new TestGame().AsReturningPlayer(unseen_popups: [PopupTutorialType.Notifications]);
        game.Server.Replace(
            MessageNames.GetMultipleNotificationsResponse, new GetMultipleNotificationResponseData { notifications = null! });
        // This push carries no notification at all, and like the null list before it must neither
        // light the bell nor use up the explaining popup.
        game.EnterMap().Advance(6).Server.Push(new GetSingleNotificationResponseData());
        Assert.False(Bell(game.Step(2)).ActiveSelf);

        Assert.True(Notify(game, 1).Get<TutorialPopupManager>().IsOpen(PopupTutorialType.Notifications));
    }

    static SceneObject Bell(TestGame game) => game.Get<NotificationButtonHandler>().button;

    /// <summary>
    /// Pushes a notification for cell (x, 0) and runs two steps so that it has been handled on
    /// return. Returning the game lets calls be chained.
    /// </summary>
    static TestGame Notify(TestGame game, int x)
    {
        game.Server.Push(new GetSingleNotificationResponseData { notification = new() { x = x } });
        return game.Step(2);
    }
}
