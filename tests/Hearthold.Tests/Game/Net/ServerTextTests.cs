/*
 * Checks how text from the server is flattened to one paragraph and shortened to a limit, here 20
 * letters including the ellipsis.
 */
namespace Hearthold.Tests;

public sealed class ServerTextTests
{
    /// <summary>
    /// Runs of white space and control characters become one space, and the ends are trimmed. In
    /// the fifth row the cut after 19 letters falls behind a space, which is dropped, so 18 digits
    /// and the ellipsis remain.
    /// </summary>
    [Theory]
    [InlineData("<b>Out</b>", "<b>Out</b>")]
    [InlineData("", "")]
    [InlineData(" \r\n\tClosed\u2028for\0repairs\u00a0 \n", "Closed for repairs")]
    [InlineData("0123456789 0123456789", "0123456789 01234567…")]
    [InlineData("012345678901234567 9abc", "012345678901234567…")]
    [InlineData("012345678e\u0301\u0301 0123456789", "012345678e\u0301\u0301 01234567…")]
    public void The_server_s_words_become_one_paragraph_that_fits(string words, string shown) =>
        Assert.Equal(shown, ServerText.OneParagraph(words, longest: 20));

    // A letter, how often it is said, and how many of it are shown: all of them, or that many and "…".
    [Theory]
    [InlineData("e\u0301\u0301", 25, 19)]
    [InlineData("\U0001F600", 21, 19)]
    [InlineData("\U0001F1EB\U0001F1F7", 20, 20)]
    [InlineData("\U0001F1EB\U0001F1F7", 21, 19)]
    [InlineData("\U0001F1EB\U0001F1F7", 500, 19)]
    [InlineData("\U0001F468\u200D\U0001F469\u200D\U0001F467", 25, 19)]
    [InlineData(
        "e\u0301\u0302\u0303\u0304\u0305\u0306\u0307\u0308\u0309\u030A"
            + "\u030B\u030C\u030D\u030E\u030F\u0310\u0311\u0312\u0313\u0314",
        18, 15)]
    public void A_long_text_is_cut_between_whole_letters_and_ends_in_an_ellipsis(string letter, int said, int shown)
    {
        string Times(int count) => string.Concat(Enumerable.Repeat(letter, count));

        // Letters are counted as a reader sees them, but length in chars is bounded too: in the
        // last row 18 letters of 21 chars each are cut to 15.
        Assert.Equal(shown == said ? Times(said) : Times(shown) + "…", ServerText.OneParagraph(Times(said), longest: 20));
    }
}
