/*
 * Renders small scenes through a TestApp and judges them by the pixels of the captured picture.
 * Some tests look for a known colour at chosen pixels; others draw one scene in two ways, such as
 * changed in place and built afresh, and compare the pictures. Scene positions count from the
 * centre of a 1280 by 720 screen with y upward, while pictures count from the top left with y
 * downward. Where two scenes share an app, the first is destroyed before the second is drawn, or
 * it would show in both.
 */
namespace Hearthold.Tests;

public sealed class DrawingTests : IDisposable
{
    static readonly Color red = new(1, 0, 0), blue = new(0, 0, 1);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no scene carries over from one
    /// test to the next.
    /// </summary>
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Drawing_goes_by_layer_then_order_then_down_the_tree()
    {
        // Red must win at each of three places, for a different reason. At -200 layer 200 beats
        // layer 1 although its order is lower; at 0 order 2 beats -3 although red was added first;
        // at 200 the child covers its parent.
        app.Add(
            Square(red).OnLayer(200, order: -9).Moved(-200, 0), Square(blue).OnLayer(1, order: 9).Moved(-200, 0),
            Square(red).OnLayer(1, order: 2), Square(blue).OnLayer(1, order: -3).Holding(Square(blue)),
            Square(blue).Moved(200, 0).Holding(Square(red)));

        var picture = app.Capture();

        Assert.Equal([red, red, red], [picture[440, 360], picture[640, 360], picture[840, 360]]);
    }

    [Fact]
    public void Shapes_sprites_and_text_keep_their_order_where_they_overlap()
    {
        // Each kind must show solid colour at its very centre, where the test looks. Hence the
        // letter I, whose stem is there, and no outline.
        Func<Color, SceneObject>[] kinds =
        [
            color => Square(color),
            color => Ui.Icon("hud/dot", size: 100, color),
            color => Ui.Label(Theme.Banner.Sized(100).In(color) with { Outline = 0 }, "I"),
        ];
        var pairs = kinds.SelectMany(under => kinds.Select(over => (under, over))).Index().ToList();
        // The three kinds make nine pairs, 130 pixels apart. The first is at -520, which is x =
        // 640 - 520 = 120 in the picture, and the last at 1160.
        app.Add([.. pairs.Select(pair => Ui.Stack(pair.Item.under(blue), pair.Item.over(red)).Moved(pair.Index * 130 - 520, 0))]);

        var picture = app.Capture();

        Assert.All(pairs, pair => Assert.Equal(red, picture[120 + pair.Index * 130, 360]));
    }

    [Fact]
    public void Masks_fills_group_alpha_and_grey_apply_to_sprites()
    {
        Image Dot() => Ui.Icon("hud/dot", size: 100, red);
        var quarter = Dot().Moved(-300, 0);
        (quarter.FillMode, quarter.Fill) = (FillMode.Radial, 0.25f);
        var grey = Ui.Stack(Dot()).Moved(300, 0);
        grey.Grey = 1;
        app.Add(quarter, Ui.Stack(Dot()).Sized(20).Clipped().Moved(-100, 0), Ui.Stack(Dot()).Faded(0.5f).Moved(100, 0), grey);

        var picture = app.Capture();

        // The quarter dot is centred at (340, 360). A fill of 0.25 covers its upper right, so a
        // point 20 right and 20 up is red, and its mirror image on the left is bare.
        Assert.Equal([red, Color.White], [picture[360, 340], picture[320, 340]]);
        // The clip is 20 wide around x = 540, so it ends at 550: the centre shows and a point 20
        // to the right does not, though the dot itself reaches that far.
        Assert.Equal([red, Color.White], [picture[540, 360], picture[560, 360]]);
        // Red has no green and white has full green, so half alpha over white leaves 0.5.
        Assert.Equal(0.5, picture[740, 360].G, tolerance: 0.01);
        // Red and blue are equal only if the red has truly turned grey.
        Assert.Equal(picture[940, 360].R, picture[940, 360].B, tolerance: 0.01);
    }

    [Fact]
    public void A_long_list_of_children_is_drawn_as_short_ones_are()
    {
        // Long enough to be gathered by several threads. Things 23 apart share a place, and 460 apart a layer and order too.
        SceneObject[] Things() => [.. Enumerable.Range(0, 600).Select(Thing)];
        // Things 0 and 460 both land at (-520, -200) on layer 0 with order -2. Only their place in
        // the tree then decides that the later one, a square, covers the dot, so a mix-up among
        // the gathering threads would show.
        SceneObject Thing(int index)
        {
            var color = new Color(index % 7 / 6f, index % 5 / 4f, index % 3 / 2f);
            var thing = (index % 3) switch
            {
                0 => new SceneObject().With(new SpriteRenderer { Sprite = Art.Get("hud/dot"), Color = color }),
                1 => Square(color).Sized(30 + index % 4 * 10),
                _ => Ui.Stack(Square(color).Sized(60)).Sized(25).Clipped(),
            };
            return thing.OnLayer(index % 4, order: index % 5 - 2).Moved(index % 23 * 47 - 520, index % 23 * 19 - 200);
        }

        var long_list = new SceneObject().Holding(Things());
        var before = app.Add(long_list).Capture();
        long_list.Destroy();
        // The same 600 things under 12 parents of 50 each, which keeps their order down the tree
        // and so must give the same picture.
        var short_lists = Things().Chunk(50).Select(part => new SceneObject().Holding(part));
        var after = app.Add(new SceneObject().Holding(short_lists)).Capture();

        Assert.True(before.Rgba.SequenceEqual(after.Rgba));
    }

    [Fact]
    public void A_long_list_that_has_held_still_is_drawn_as_it_now_is_after_changes()
    {
        // Drawn for a few frames first, so that what was gathered of each child is kept, then changed in every way that
        // shows: nothing of the old picture may stay behind.
        SceneObject List()
        {
            var list = new SceneObject();
            for (int index = 0; index < 300; index++)
            {
                var color = new Color(index % 7 / 6f, index % 5 / 4f, index % 3 / 2f);
                // Every tenth thing is a group of 20 dots and the rest are single dots. Change
                // relies on this: it asks 20, 30, 40, 50 and 60 for children and the others for a
                // renderer.
                var thing = index % 10 == 0
                    ? new SceneObject().Holding(Enumerable.Range(0, 20).Select(dot =>
                        new SceneObject().With(new SpriteRenderer { Sprite = Art.Get("hud/dot"), Color = color })
                            .Moved(dot * 9 - 90, dot % 4 * 9)))
                    : new SceneObject().With(new SpriteRenderer { Sprite = Art.Get("hud/dot"), Color = color });
                list.Add(thing.Moved(index % 17 * 70 - 560, index / 17 * 36 - 300));
            }
            return list;
        }
        void Change(SceneObject list)
        {
            // A copy of the list, so that the indexes below still mean the same things when
            // children move or go.
            var things = list.Children.ToList();
            things[1].LocalPosition += Units.FromPixels(13, 7);
            things[2].Get<SpriteRenderer>()!.Color = red;
            things[3].Get<SpriteRenderer>()!.Sprite = Art.Get("tiles/Bush1");
            things[4].SetActive(false);
            things[5].Alpha = 0.4f;
            things[6].Grey = 1;
            things[7].LocalScale = new(2, 0.5f);
            things[8].Rotation = 30;
            things[9].OnLayer(3, order: 1);
            things[11].Get<SpriteRenderer>()!.Enabled = false;
            things[20].Children.First().Destroy();
            things[30].Add(new SceneObject().With(new SpriteRenderer { Sprite = Art.Get("hud/dot"), Color = blue }));
            things[40].Children.Last().LocalPosition += Units.FromPixels(0, 40);
            things[50].Children.ElementAt(3).Get<SpriteRenderer>()!.Pivot = Vector2.Zero;
            things[60].Children.ElementAt(5).SetActive(false);
            // Moves a child from the long list into one of its own members, so the list loses an
            // entry and the member gains one.
            things[299].SetParent(things[12]);
        }

        var list = List();
        app.Add(list);
        for (int frame = 0; frame < 3; frame++) app.Capture();
        Change(list);
        var changed = app.Capture();
        list.Destroy();
        // The same changes made before the first drawing give a picture that owes nothing to
        // earlier frames.
        var afresh = List();
        Change(afresh);
        var drawn_afresh = app.Add(afresh).Capture();

        Assert.True(changed.Rgba.SequenceEqual(drawn_afresh.Rgba));
    }

    [Fact]
    public void Texts_kept_from_frame_to_frame_look_as_they_did_when_drawn_afresh()
    {
        // The first frame draws each text afresh, the second keeps them, and the third draws them from where they are kept.
        // Then they change in every way that shows, and are drawn as they now are.
        (Label, Label, Label) Things()
        {
            var plain = Ui.Label(Theme.Body.Sized(24).In(red), "Kindness grows back").Moved(-300, 200);
            // Positions that are not whole pixels, here and below, would show a kept text being
            // put back at a rounded place.
            var outlined = Ui.Label(Theme.Banner.Sized(48), "Hearthold").Moved(0.3f, 0.6f);
            var faded = Ui.Label(Theme.Heading.Sized(20).In(blue), "Half way there").Moved(250.5f, -200.25f);
            faded.Object.Alpha = 0.5f;
            return (plain, outlined, faded);
        }
        void Change(Label plain, Label outlined, Label faded)
        {
            plain.Text = "Kindness always grows back";
            outlined.Color = blue;
            faded.Object.Moved(251.25f, -180);
            faded.Object.Grey = 1;
        }

        var (plain, outlined, faded) = Things();
        var afresh = app.Add(plain.Object, outlined.Object, faded.Object).Capture();
        app.Capture();
        var kept = app.Capture();
        AssertAlike(afresh, kept);

        Change(plain, outlined, faded);
        // Drawn once before the picture that counts, so that the comparison is not with the first
        // frame after the change.
        app.Capture();
        var changed = app.Capture();
        foreach (var thing in new Component[] { plain, outlined, faded }) thing.Object.Destroy();
        var (new_plain, new_outlined, new_faded) = Things();
        Change(new_plain, new_outlined, new_faded);
        AssertAlike(app.Add(new_plain.Object, new_outlined.Object, new_faded.Object).Capture(), changed);

    }

    [Fact]
    public void Texts_too_many_to_keep_are_all_drawn_while_the_page_fills_and_empties()
    {
        // Twice as many as the page holds; they may overlap, for the order in which they are drawn is kept.
        app.Add([.. Enumerable.Range(0, 48).Select(index =>
            Ui.Label(Theme.Heading.Sized(40).In(index % 2 == 0 ? red : blue), $"Number {index} of many")
                .Moved(index % 2 * 600 - 300, index / 2 * 28 - 330).Object)]);

        var afresh = app.Capture();
        for (int frame = 0; frame < 2; frame++) app.Capture();
        AssertAlike(afresh, app.Capture());
        // Many more frames, in which texts may be kept and dropped over and over; the picture must
        // come out the same at the end as at the start.
        for (int frame = 0; frame < 70; frame++) app.Capture();
        AssertAlike(afresh, app.Capture());
    }

    [Fact]
    public void A_name_with_an_emoji_and_a_right_to_left_word_shows_the_emoji_in_colour_and_the_word_in_its_order()
    {
        // Red letters on white have no pixel greener than it is red: a green one is the tree's own colour, not a box.
        var name = Ui.Label(Theme.Heading.Sized(40).In(red), "Ann 🌲 שלום");
        // White has a green minus red of 0 and pure red has -1, with their blends in between, so
        // letters alone could never pass 0.3.
        var afresh = app.Add(name.Object).Capture();
        app.Capture();
        var kept = app.Capture();
        Assert.All(new[] { afresh, kept }, picture => Assert.True(Greenest(picture) > 0.3f, $"The greenest is {Greenest(picture)}."));
        AssertAlike(afresh, kept);
        // Ink looks at the whole screen, so nothing else may be left on it.
        name.Object.Destroy();

        // The letter read first stands at the right of the word, and the last at its left.
        var word = Ink("שלום");
        var (first, last) = (Ink("ש"), Ink("ם"));
        // Each sum matches both end letters, once with the first at the right and once with it at
        // the left. Asking for less than half the reversed sum leaves a clear margin over small
        // differences in the drawing of edges.
        float in_order = Difference(word, first, at_right: true) + Difference(word, last, at_right: false);
        float reversed = Difference(word, first, at_right: false) + Difference(word, last, at_right: true);
        Assert.True(in_order < reversed / 2, $"In order {in_order}, reversed {reversed}.");
    }

    static float Greenest(Hearthold.Sdl.Picture picture) =>
        (from y in Enumerable.Range(0, picture.Height)
         from x in Enumerable.Range(0, picture.Width)
         let pixel = picture[x, y]
         select pixel.G - pixel.R).Max();

    /// <summary>
    /// How dark each pixel of a text is, from the left of its ink and from the top of the screen, where the line of every
    /// label of one style starts alike.
    /// </summary>
    float[,] Ink(string text)
    {
        // Blue ink on white lowers red from 1 to 0, so 1 - R is how much of a pixel the ink
        // covers.
        var label = Ui.Label(Theme.Heading.Sized(60).In(blue), text);
        var picture = app.Add(label.Object).Capture();
        label.Object.Destroy();
        // A step with the label gone, before the next text is measured.
        app.Step();
        var inked = (from y in Enumerable.Range(0, picture.Height)
                     from x in Enumerable.Range(0, picture.Width)
                     where picture[x, y].R < 0.9f
                     select (x, y)).ToList();
        // Min and Max throw on an empty list, so a text that draws nothing fails here.
        int left = inked.Min(at => at.x), right = inked.Max(at => at.x), bottom = inked.Max(at => at.y);
        var ink = new float[right - left + 1, bottom + 1];
        foreach (var (x, y) in inked) ink[x - left, y] = 1 - picture[x, y].R;
        return ink;
    }

    /// <summary>How far a letter's ink is from the word's at one end.</summary>
    static float Difference(float[,] word, float[,] letter, bool at_right)
    {
        // Lines the letter up with the right end: a word 100 wide and a letter 30 wide give an
        // offset of 70. The letter must not be wider than the word, or the index would fall
        // outside it.
        int offset = at_right ? word.GetLength(0) - letter.GetLength(0) : 0;
        float sum = 0;
        // Only the columns under the letter are compared, so the rest of the word does not count
        // against it.
        for (int x = 0; x < letter.GetLength(0); x++)
            for (int y = 0; y < Math.Min(word.GetLength(1), letter.GetLength(1)); y++) sum += Math.Abs(word[x + offset, y] - letter[x, y]);
        return sum;
    }

    // Drawing a text onto a texture and drawing that may round each channel the other way.
    static void AssertAlike(Hearthold.Sdl.Picture expected, Hearthold.Sdl.Picture actual)
    {
        // Both pictures need the same size, since the bytes are compared one by one along the
        // first.
        ReadOnlySpan<byte> a = expected.Rgba, b = actual.Rgba;
        int worst = 0, differing = 0;
        for (int at = 0; at < a.Length; at++)
        {
            int difference = Math.Abs(a[at] - b[at]);
            (worst, differing) = (Math.Max(worst, difference), differing + (difference > 0 ? 1 : 0));
        }
        // The limit is 2 of the 255 steps of a channel. The count of differing channels only helps
        // to explain a failure.
        Assert.True(worst <= 2, $"{differing} channels differ, by up to {worst}.");
    }

    [Fact]
    public void What_crosses_the_edge_of_the_screen_looks_as_it_would_in_full_view()
    {
        // Each half over one edge, and then as far inside: the half that shows must not change.
        var left = Ui.Icon("tiles/Bush1", size: 200).Moved(-640, -200);
        var right = Ui.Icon("tiles/Bush1", size: 200).Moved(640, 200);
        // Mirrored, so that a negative scale is tried at an edge as well.
        right.Object.LocalScale = new(-1, 1);
        var top = Ui.Panel(red, radius: 0).Sized(300, 200).Moved(-200, 360);
        top.BottomColor = blue;
        var bottom = Ui.Panel(blue, radius: 60).Sized(200, 200).Moved(200, -360);
        bottom.BottomColor = red;
        // In device pixels: how far in it goes, and the half that shows at the edge.
        (Component Thing, int X, int Y, (int X, int Y) From, (int X, int Y) To)[] cases =
        [
            (left, 300, 0, (0, 460), (100, 660)), (right, -300, 0, (1180, 60), (1280, 260)),
            (top, 0, 300, (290, 0), (590, 100)), (bottom, 0, -300, (740, 620), (940, 720)),
        ];
        // The bare background, used below to count the pixels where something really shows.
        var empty = app.Capture();
        var at_edge = app.Add(left, right, top, bottom).Capture();
        // Picture y goes down and scene y goes up, hence the minus.
        foreach (var (thing, x, y, _, _) in cases) thing.Object.LocalPosition += Units.FromPixels(x, -y);
        var inside = app.Step().Capture();

        foreach (var (_, step_x, step_y, from, to) in cases)
        {
            int seen = 0;
            for (int y = from.Y; y < to.Y; y++)
                for (int x = from.X; x < to.X; x++)
                {
                    var (edge, whole) = (at_edge[x, y], inside[x + step_x, y + step_y]);
                    Assert.True(Math.Abs(edge.R - whole.R) + Math.Abs(edge.G - whole.G) + Math.Abs(edge.B - whole.B) < 0.03f,
                        $"({x}, {y}) is {edge}, and {whole} in full view");
                    if (edge != empty[x, y]) seen++;
                }
            // Without this, two blank areas would agree and the test would prove nothing. Each
            // area has at least 20000 pixels, so 2000 is a low bar.
            Assert.True(seen > 2000, $"Only {seen} pixels show at ({from.X}, {from.Y}).");
        }
    }

    [Fact]
    public void Panels_and_tiled_pictures_that_change_are_drawn_as_they_now_are()
    {
        (Panel, Image, Panel) Things()
        {
            var panel = Ui.Panel(red, radius: 30).WithEdge(8, blue).Sized(300, 200).Moved(-300, 0);
            var tiles = Ui.Image("map/quilt").Sized(400, 300).Moved(250, 0);
            tiles.Mode = ImageMode.Tiled;
            var fading = Ui.Panel(red, radius: 10).Sized(200, 100).Moved(0, 250);
            fading.BottomColor = blue;
            return (panel, tiles, fading);
        }
        // Changes colour, size, place, gradient and alpha between them, so that no one kind of
        // change can be missed.
        void Change(Panel panel, Image tiles, Panel fading)
        {
            panel.Color = blue;
            panel.Sized(320, 150).Moved(-280, 30);
            tiles.Color = red;
            tiles.Moved(262.5f, -17.25f);
            fading.BottomColor = red;
            fading.Object.Alpha = 0.5f;
        }

        var (panel, tiles, fading) = Things();
        app.Add(panel.Object, tiles.Object, fading.Object).Capture();
        Change(panel, tiles, fading);
        var changed = app.Capture();
        foreach (var thing in new Component[] { panel, tiles, fading }) thing.Object.Destroy();
        var (new_panel, new_tiles, new_fading) = Things();
        Change(new_panel, new_tiles, new_fading);
        var drawn_afresh = app.Add(new_panel.Object, new_tiles.Object, new_fading.Object).Capture();

        // An exact match is required here, unlike for kept texts.
        Assert.True(changed.Rgba.SequenceEqual(drawn_afresh.Rgba));
    }

    [Fact]
    public void A_ring_that_fills_round_is_drawn_as_one_cut_by_its_sector()
    {
        const int size = 120;
        float[] fills = [0.1f, 0.37f, 0.62f, 0.9f];
        // An all but invisible middle keeps a ring from being drawn as an arc, so that the sector cuts it instead.
        Panel Ring(float fill, float middle) => Ui.Panel(blue.WithAlpha(middle), radius: size / 2f).WithBorder(9, red)
            .WithFill(FillMode.Radial, fill).Sized(size);
        // Each fill is drawn twice, one above the other and 200 pixels apart, with the two kinds
        // of middle.
        app.Add([.. fills.Index().SelectMany(each => new[]
        {
            Ring(each.Item, 0).Moved(each.Index * 150 - 225, -100),
            Ring(each.Item, 0.001f).Moved(each.Index * 150 - 225, 100),
        })]);

        var picture = app.Capture();

        // Two pixels of margin on each side take in the soft outer edge.
        const int box = size + 4;
        for (int ring = 0; ring < fills.Length; ring++)
        {
            // The corner of the upper ring's box. For the first ring, left is 640 - 225 - 62 = 353
            // and top is 360 - 100 - 62 = 198.
            int left = 640 + ring * 150 - 225 - box / 2, top = 360 - 100 - box / 2;
            // Compares each pixel with the one 200 below it. The difference has no sign, so it
            // does not matter which way of drawing is on top.
            var differing = (from x in Enumerable.Range(left, box)
                             from y in Enumerable.Range(top, box)
                             let arc = picture[x, y]
                             let cut = picture[x, y + 200]
                             where Math.Max(Math.Abs(arc.R - cut.R), Math.Max(Math.Abs(arc.G - cut.G), Math.Abs(arc.B - cut.B))) > 0.25f
                             select (x, y)).Count();
            // Edges may be smoothed differently, so up to one pixel in a hundred may differ: fewer
            // than 153 of the 15376 in the box.
            Assert.True(differing < box * box / 100, $"{differing} pixels differ at a fill of {fills[ring]}");
        }
    }

    /// <summary>
    /// Sharp corners and one flat colour, so that the pixels tested are pure. A later call to Sized
    /// replaces the 100.
    /// </summary>
    static Panel Square(Color color) => Ui.Panel(color, radius: 0).Sized(100);
}
