namespace Hearthold.Testing;

// Points are world points. Every gesture runs the frames it needs.
public partial class TestApp
{
    /// <summary>What the labels that are showing say.</summary>
    public IEnumerable<string> Texts => VisibleLabels.Select(label => label.Text);

    IEnumerable<Label> VisibleLabels => Scene.All<Label>().Where(label => label.IsShowing);

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text));

    public TestApp MoveMouse(Vector2 point) => Inject(input => input.MoveMouse(App.Camera.WorldToScreen(point)));

    public TestApp MouseDown(Vector2 point) => MoveMouse(point).Inject(input => input.SetMouseButton(down: true)).Step();

    public TestApp MouseUp() => Inject(input => input.SetMouseButton(down: false)).Step(3);

    public TestApp Click(Vector2 point) => MouseDown(point).MouseUp();

    public TestApp Click(ISceneNode target) =>
        target.Object.ActiveInHierarchy
            ? Click(target.Object.Get<HitBox>()?.Bounds.Center ?? target.Object.Position)
            : throw new InvalidOperationException($"{target.Object.Name} is not showing.");

    /// <summary>Clicks the last label that says exactly this, or else the last active object of this name.</summary>
    public TestApp Click(string text_or_name)
    {
        App.MakeCurrent();
        return Click(VisibleLabels.LastOrDefault(label => label.Text == text_or_name)?.Object
            ?? Scene.Root.SelfAndDescendants().LastOrDefault(each => each.ActiveInHierarchy && each.Name == text_or_name)
            ?? throw new InvalidOperationException($"\"{text_or_name}\" is not on screen: {string.Join(" | ", Texts)}"));
    }

    /// <summary>Comes to rest before letting go, so nothing glides on.</summary>
    public TestApp Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        MouseDown(from);
        for (int i = 1; i <= frames; i++) MoveMouse(Vector2.Lerp(from, to, (float)i / frames)).Step();
        return Step().MouseUp();
    }

    /// <summary>Runs no frame, so that several fingers can act in one.</summary>
    public TestApp Touch(int finger, Vector2 point, TouchPhase phase) =>
        Inject(input => input.AddTouch(new(finger, App.Camera.WorldToScreen(point), phase)));

    public TestApp Wheel(float notches) => Inject(input => input.TurnWheel(notches)).Step();

    public TestApp KeyDown(Key key) => Inject(input => input.SetKey(key, down: true)).Step();

    public TestApp KeyUp(Key key) => Inject(input => input.SetKey(key, down: false)).Step();

    public TestApp Press(Key key) => KeyDown(key).KeyUp(key).Step(2);

    public TestApp Type(string text) =>
        Inject(input => (input.Keyboard ?? throw new InvalidOperationException("No text entry is open.")).Insert(text)).Step();

    public TestApp Resize(int width, int height) => AsMainThread(() => App.Display.SetWindowSize(width, height)).Step();

    /// <summary>Runs no frame.</summary>
    public TestApp Inject(Action<InputQueue> events) => AsMainThread(() => events(App.Input));
}
