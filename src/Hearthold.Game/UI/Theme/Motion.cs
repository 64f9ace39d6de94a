namespace Hearthold.Game;

/// <summary>The movements that the whole interface shares.</summary>
public static class Motion
{
    public static readonly Clip FadeIn = new Clip("FadeIn", 0.2f).Alpha(Curve.From(0, 1));
    public static readonly Clip PopIn = new Clip("PopIn", 0.32f).Scale(Curve.From(0.6f, 1, Ease.OutBack))
        .Alpha(Curve.From(0, 1).During(0, 0.4f));
    public static readonly Clip SlideUp = new Clip("SlideUp", 0.3f).Y(Curve.From(-36, 0, Ease.OutBack))
        .Alpha(Curve.From(0, 1).During(0, 0.5f));
    public static readonly Clip Bump = new Clip("Bump", 0.25f).Scale(Curve.Keys((0, 1), (0.35f, 1.2f), (1, 1)));
    public static readonly Clip Bob = new Clip("Bob", 2.4f, loops: true).Y(Curve.Wave(4));
    public static readonly Clip Pulse = new Clip("Pulse", 1.2f, loops: true).Scale(Curve.Wave(0.05f, around: 1));
    public static readonly Clip Spin = new Clip("Spin", 16, loops: true).Rotation(Curve.From(0, -360, Ease.Linear));

    static readonly Clip hover = new Clip("Hover", 1).Scale(1.05f);
    static readonly Clip pressed = new Clip("Pressed", 1).Scale(0.9f).Y(-2);
    static readonly Clip waiting = new Clip("Waiting", 1).Alpha(0);

    /// <summary>For any button: answers to hover and press, hides at "Reset" and pops in at "Enter".</summary>
    public static readonly AnimatorGraph Button = NewButtonGraph();

    /// <summary>As <see cref="Button"/>, for one that adds layers of its own.</summary>
    public static AnimatorGraph NewButtonGraph() => new AnimatorGraph()
        .State("Shown").State(waiting).State(PopIn, then: "Shown").OnTrigger("Reset", to: "Waiting").OnTrigger("Enter", to: "PopIn")
        .Layer().State("Away").State(hover).While("Hovered", "Away", "Hover")
        .Layer().State("Released").State(pressed).While("ButtonPressed", "Released", "Pressed");
}
