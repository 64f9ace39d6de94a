/*
 * Checks how a passing word and a pinned text get along in the notice: the word shows even while a
 * text is pinned, goes by itself after its time, and leaves the pinned text behind only if that is
 * still pinned.
 */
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

    [Theory]
    [InlineData("share", "Copied", 2.5)]
    [InlineData("set aside", "player_xp: your level and experience", 12)]
    public void A_word_on_show_keeps_its_time_when_what_was_pinned_is_taken_down(string word, string shown, double seconds)
    {
        using var app = new TestApp().Add(NoticeLayout.Build());
        Notice.GetObject().Pin("The port is taken");
        if (word == "share") Outside.Share("Invite", "https://example.org");
        else DataFolder.SetAsideFile.Invoke("player_xp");
        app.Step();

        // The local server may begin to serve at any moment of the start, and take its trouble down.
        Notice.GetObject().Pin(null);
        // For the shared link the two looks fall at 2.0 and 3.0 seconds, on either side of its
        // 2.5, so the end is bracketed without hanging on one exact frame.
        Assert.True(app.Advance(seconds - 0.5).Shows(shown));
        Assert.Empty(app.Advance(1).Texts);
    }
}
