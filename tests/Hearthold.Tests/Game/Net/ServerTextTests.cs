namespace Hearthold.Tests;

public sealed class ServerTextTests
{
    [Theory]
    [InlineData("<b>Out</b>", "<b>Out</b>")]
    [InlineData("", "")]
    [InlineData(" \r\n\tClosed\u2028for\0repairs\u00a0 \n", "Closed for repairs")]
    [InlineData("0123456789 0123456789", "0123456789 01234567…")]
    [InlineData("012345678901234567 9abc", "012345678901234567…")]
    [InlineData("012345678e\u0301\u0301 0123456789", "012345678e\u0301\u0301 01234567…")]
    public void The_server_s_words_become_one_paragraph_that_fits(string words, string shown) =>
        Assert.Equal(shown, ServerText.OneParagraph(words, longest: 20));
}
