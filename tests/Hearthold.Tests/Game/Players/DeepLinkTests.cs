/*
 * Checks how an invite link turns into a cell and a server id. Readable links go straight to
 * InviteLink.Read, while bad ones arrive through the running app's LinkActivated. For those the
 * app is first launched with a readable link, because the value it leaves in
 * DeepLinkProcessor.last_deeplink has to survive.
 */
namespace Hearthold.Tests;

public sealed class DeepLinkTests
{
    const string launch_link = "https://any.example/hearthold?s=fir\nst&x=1&y=2";

    /// <summary>
    /// Values count by place, id then x then y, whatever their keys: in the second row y=-5 comes
    /// first and so becomes x. A value ends at a further equals sign, "three" reads as 0, and an
    /// empty id is accepted.
    /// </summary>
    [Theory]
    [InlineData("https://any.example/hearthold?server_id=ab12&x=-5&y=17", "ab12", -5, 17)]
    [InlineData("https://any.example/hearthold?s=ab12&y=-5&x=17&more=1?ignored", "ab12", -5, 17)]
    [InlineData("https://any.example/hearthold?server_id=a%20b=c&x=three&y=2", "a b", 0, 2)]
    [InlineData("http://elsewhere.example/other/path?server_id=&x=1&y=2", "", 1, 2)]
    [InlineData("?a=s&b=1&c=2", "s", 1, 2)]
    public void A_link_is_read_by_position_whatever_its_host_and_path(string link, string server_id, int x, int y) =>
        Assert.Equal(new(x, y, server_id), InviteLink.Read(link));

    [Theory]
    [InlineData("https://any.example/hearthold")]
    [InlineData("https://any.example/hearthold?server_id=a&x=1")]
    [InlineData("https://any.example/hearthold?server_id=a&x&y=2")]
    [InlineData("https://any.example/hearthold?server_id&x=1&y=2")]
    [InlineData("nonsense\nError: forged")]
    public void A_bad_link_is_ignored_without_a_word_and_leaves_the_last_one_standing(string link)
    {
        using var app = new TestApp(configure: info => info with { LaunchLink = launch_link });
        app.StartServices().ExpectError("URL ");
        // The entry spells the line feed as a backslash and an n and so stays on one line, while
        // last_deeplink keeps the real character.
        Assert.Contains(app.LogEntries, entry => entry.Message == "URL https://any.example/hearthold?s=fir\\nst&x=1&y=2");
        using var listening = DeepLinkProcessor.on_receive_deep_link.Listen(() => Assert.Fail("It was followed."));
        // Counted after the launch entry, so an equal count at the end means the bad link logged
        // nothing.
        int logged = app.LogEntries.Count;

        app.App.LinkActivated.Invoke(link);

        Assert.Equal(new(1, 2, "fir\nst"), DeepLinkProcessor.last_deeplink);
        Assert.Equal(logged, app.LogEntries.Count);
    }
}
