namespace Hearthold.Tests;

public class NoticeTests
{
    [Fact]
    public void Sharing_says_so_for_a_moment_and_gives_way_to_what_was_pinned()
    {
        using var app = new TestApp().Add(NoticeLayout.Build());
        Notice.GetObject().Pin("The port is taken");

        Outside.Share("Invite", "https://example.org");
        Assert.True(app.Step().Shows("Copied"));

        Assert.Equal(["The port is taken"], app.Advance(3).Texts);
    }
}
