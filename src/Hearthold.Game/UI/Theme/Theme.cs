/*
 * Holds the palette, fonts and text styles that the layouts share. Static fields are set in the
 * order they are written, so the colours come first, then the fonts, then the tags and styles made
 * from both; a field moved above one that it reads would get an unset value. Layouts derive their
 * variants from these through Shade, Sized, In and the like.
 */
namespace Hearthold.Game;

/// <summary>The game's colours, fonts and text styles, each named once.</summary>
public static class Theme
{
    /// <summary>
    /// Much hangs on this colour: DropEdge and Dim are made from it, Shade mixes towards it, and
    /// Banner, Title, Heading, Body and Number are written in it.
    /// </summary>
    public static readonly Color Ink = Color.Hex("#4a3b47");
    public static readonly Color SoftInk = Color.Hex("#7d6b78");
    public static readonly Color Paper = Color.Hex("#fff8ea");
    public static readonly Color Linen = Color.Hex("#ecdfcb");
    public static readonly Color EmptyMap = Color.Hex("#efe6d6");
    public static readonly Color Grass = Color.Hex("#a5d672");
    /// <summary>
    /// Also the on colour of the settings switches, with Stone for off, so the two must stay easy
    /// to tell apart.
    /// </summary>
    public static readonly Color Leaf = Color.Hex("#5bb368");
    public static readonly Color Water = Color.Hex("#6cc3e0");
    public static readonly Color Teal = Color.Hex("#3fb0a0");
    public static readonly Color Blue = Color.Hex("#6a8fd8");
    public static readonly Color Sand = Color.Hex("#f6dfa0");
    public static readonly Color Soil = Color.Hex("#c08f62");
    public static readonly Color Wood = Color.Hex("#9a6746");
    public static readonly Color Stone = Color.Hex("#c9c5d2");
    public static readonly Color Roof = Color.Hex("#e8705f");
    public static readonly Color Amber = Color.Hex("#ee9a3e");
    public static readonly Color Gold = Color.Hex("#ffd465");
    public static readonly Color Kindness = Color.Hex("#f0688a");
    public static readonly Color Blossom = Color.Hex("#f7a8b8");
    public static readonly Color Lilac = Color.Hex("#9a7fd6");
    public static readonly Color Corrupted = Color.Hex("#5d4a78");
    /// <summary>
    /// Translucent, so an edge darkens the colour beneath it and suits a card of any colour.
    /// </summary>
    public static readonly Color DropEdge = Ink.WithAlpha(0.16f);
    public static readonly Color Dim = Ink.WithAlpha(0.5f);

    /// <summary>
    /// The styles below use BoldFont and RegularFont; the tags let one text change font midway.
    /// </summary>
    public static readonly Font BoldFont = new("TruenoExBd", "Nunito_800ExtraBold.ttf");
    public static readonly Font RegularFont = new("Trueno-wml2 SDF - Copy", "Nunito_700Bold.ttf");
    public static readonly Font LightFont = new("TruenoLight-E2pg SDF - Copy", "Nunito_600SemiBold.ttf");
    public static readonly Font EmojiFont = Font.ForEmoji("NotoColorEmoji.ttf");

    /// <summary>Font tags, for the holes of a <see cref="Markup"/>.</summary>
    public static readonly Markup Bold = BoldFont.Tag, Regular = RegularFont.Tag, Light = LightFont.Tag;

    /// <summary>
    /// SkyLayout takes this style down from 40 to 34 for its headline.
    /// </summary>
    public static readonly TextStyle Banner = new(BoldFont, 40, Ink);
    public static readonly TextStyle Title = new(BoldFont, 26, Ink);
    public static readonly TextStyle Heading = new(BoldFont, 19, Ink);
    public static readonly TextStyle Body = new(RegularFont, 17, Ink);
    public static readonly TextStyle Caption = new(RegularFont, 14, SoftInk);
    public static readonly TextStyle Number = new(BoldFont, 15, Ink);
    /// <summary>
    /// White like Button, so it needs a coloured face behind it and would hardly show on Paper.
    /// </summary>
    public static readonly TextStyle Tag = new(BoldFont, 13, Color.White);
    public static readonly TextStyle Button = new(BoldFont, 19, Color.White);

    /// <summary>The shaded side of a colour: towards the ink, never towards black.</summary>
    public static Color Shade(Color color, float amount = 0.25f) => Color.Lerp(color, Ink, amount);
}
