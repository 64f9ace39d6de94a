/*
 * Checks where layout puts things and how large it makes them, at the default window and at a
 * narrow one. The scene stays 720 units high, so a window of 1080 by 2400 is 720 * 1080 / 2400 =
 * 324 units wide, on which the expected numbers rest.
 */
namespace Hearthold.Tests;

public sealed class LayoutTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_row_shares_what_is_left_closes_gaps_and_follows_the_window()
    {
        SceneObject side = Ui.Space(100, 40), middle = Ui.Stack().High(20).FillWidth();
        app.Add(Ui.Screen("Screen", Ui.Row(gap: 10, side, middle).FillWidth().At(Anchor.Top, y: 30)).Padded(20, 0));
        // Padding leaves 1280 - 40 = 1240. After side's 100 and the gap of 10, middle gets 1130,
        // from -510 to 620, so its centre is 55.
        AssertBox(side, (-570, 310), (100, 40));
        AssertBox(middle, (55, 310), (1130, 20));

        side.SetActive(false);
        app.Resize(1080, 2400);
        // With side hidden its gap goes too, leaving 324 - 40 = 284.
        AssertBox(middle, (0, 320), (284, 20));
    }

    [Fact]
    public void A_grid_evens_out_its_rows_and_a_rigid_thing_shrinks_in_a_narrow_window()
    {
        var grid = Ui.Grid(columns: 10, gap: 0, Enumerable.Range(0, 10).Select(_ => Ui.Space(50, 50)));
        var rigid = Ui.Space(648, 100).ShrinkToFit();
        app.Add(Ui.Screen("Screen", grid, rigid));
        AssertBox(grid, (0, 0), (500, 50));

        app.Resize(1080, 2400);
        // Six columns would fit in 324 but leave rows of six and four, so the grid takes two rows
        // of five.
        AssertBox(grid, (0, 0), (250, 100));
        // 648 halves to fit 324, and the height halves with it.
        AssertBox(rigid, (0, 0), (324, 50));
    }

    [Theory]
    [InlineData("a few words that will never fit on one line", true)]
    [InlineData("Supercalifragilisticexpialidocious", true)]
    [InlineData("这是一个没有空格的很长很长的名字", true)]
    [InlineData("a few words that will never fit on one line", false)]
    [InlineData("שלום עולם ומה שלומך היום \ud83c", false)]
    public void Text_stays_within_its_width(string text, bool wraps)
    {
        var label = wraps ? Ui.Paragraph(Theme.Body, text) : Ui.Label(Theme.Body, text);
        app.Add(Ui.Stack(label).Wide(100));

        // The lower bound catches text that was cut away altogether.
        Assert.InRange(label.Object.Size.X, 50, 100.5f);
        Assert.Equal(wraps, label.Object.Size.Y > 30);
    }

    [Fact]
    public void Only_the_games_own_tags_are_markup()
    {
        const string outside = "<size=900%><lt>Ann";
        var label = Ui.Label(Theme.Body);
        app.Add(label);

        // Tags written in the literal and Theme.Bold act as markup, while those inside an inserted
        // string stay as plain text. Had the 900% been obeyed, the height would exceed the range
        // below.
        label.Markup = $"Hi {Theme.Bold}{outside}<size=50%> {1.5}";

        Assert.Equal($"Hi {outside} 1.5", label.Text);
        Assert.InRange(label.Object.Size.Y, 17, 25);
    }

    static void AssertBox(SceneObject node, (float, float) centre, (float, float) size)
    {
        Vector2 at = Vector2.Round(node.Bounds.Center * Units.Pixels), extent = Vector2.Round(node.Bounds.Size * Units.Pixels);
        // Adding 0 turns a rounded -0 into 0.
        Assert.Equal((centre, size), ((at.X + 0, at.Y + 0), (extent.X, extent.Y)));
    }
}
