namespace Hearthold.Tests;

/// <summary>An app with an input hub, and a list of what its controls reported.</summary>
sealed class ControlRig : TestApp
{
    public static readonly Vector2 Inside = Vector2.Zero, Beyond = new(5, 5);

    readonly List<string> heard = [];

    public ControlRig() => Add(Hub);

    public InputController Hub { get; } = new();

    /// <summary>Puts a control in the middle of the screen, on a square of so many world units.</summary>
    public T Place<T>(T control, float side = 2) where T : Component
    {
        Add(Ui.Stack().Sized(side * Units.Pixels).As(control));
        return control;
    }

    /// <summary>Places a button whose clicks are noted under a name.</summary>
    public T Place<T>(string name, T button) where T : CustomButton
    {
        button.click_event.Listen(() => Note(name));
        return Place(button);
    }

    public void Note(object what) => heard.Add($"{what}");

    /// <summary>All that was noted since the last call.</summary>
    public string Heard()
    {
        string all = string.Join(" ", heard);
        heard.Clear();
        return all;
    }

    /// <summary>A press and a release before the next frame.</summary>
    public ControlRig QuickClick(Vector2 point)
    {
        MoveMouse(point);
        App.Input.SetMouseButton(down: true);
        App.Input.SetMouseButton(down: false);
        return this;
    }

    public static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}.");
}
