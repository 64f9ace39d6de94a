namespace Hearthold.Tests;

public sealed class DeepLinkTests
{
    [Theory]
    [InlineData("server_id=ab12&x=-5&y=17", "ab12", -5, 17)]
    [InlineData("s=ab12&y=-5&x=17&more=1?ignored", "ab12", -5, 17)]
    [InlineData("server_id=a%20b=c&x=three&y=2", "a b", 0, 2)]
    public void A_link_is_read_by_position(string query, string server_id, int x, int y) =>
        Assert.Equal(new(x, y, server_id), InviteLink.Read($"https://any.example/hearthold?{query}"));

    [Theory]
    [InlineData("https://any.example/hearthold")]
    [InlineData("https://any.example/hearthold?server_id=a&x=1")]
    [InlineData("https://any.example/hearthold?server_id=a&x&y=2")]
    [InlineData("https://any.example/hearthold?server_id=&x=1&y=2")]
    [InlineData("https://any.example/other?server_id=a&x=1&y=2")]
    [InlineData("nonsense\nError: forged")]
    public void A_bad_link_is_logged_on_one_line_and_leaves_the_last_one_standing(string link)
    {
        using var app =
            new TestApp(configure: info => info with { LaunchLink = "https://any.example/hearthold?s=first&x=1&y=2" });
        app.StartServices().ExpectError("URL ");
        using var listening = DeepLinkProcessor.on_receive_deep_link.Listen(() => Assert.Fail("It was followed."));

        app.App.LinkActivated.Invoke(link);

        Assert.Equal(new(1, 2, "first"), DeepLinkProcessor.last_deeplink);
        Assert.Contains(app.LogEntries, entry => entry.Message == $"Ignored the link {link.Replace("\n", "\\n")}");
    }
}
