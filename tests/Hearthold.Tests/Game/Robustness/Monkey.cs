/*
 * Produces random input for a game, one action per call. Act draws from everything a player can
 * do, while TryToGetOn keeps to what may lead out of a screen. Both choose an action by a single
 * roll and leave a note in a short trail that failure messages quote. All choices come from the
 * dice passed in, so the same seed and the same game give the same run.
 */
namespace Hearthold.Tests;

/// <summary>
/// Plays at random. It aims at controls more often than chance would, or it would hardly get past a first screen.
/// </summary>
sealed class Monkey(TestGame game, Random dice)
{
    static readonly Key[] keys = Enum.GetValues<Key>();
    static readonly (int width, int height)[] windows =
        [(1280, 720), (324, 720), (2560, 1080), (720, 720), (405, 900), (3840, 720)];
    /// <summary>
    /// Awkward input for a text field: only a space, markup around a format placeholder, an emoji
    /// with a right-to-left override, the admin password, and 300 wide letters.
    /// </summary>
    static readonly string[] texts = ["Ann", " ", "<b>{0}</b>", "🏠é\u202e", TestGame.AdminPassword, new('W', 300)];

    readonly Queue<string> recent = [];

    /// <summary>The last things it did, for a failure's message.</summary>
    public string Trail => string.Join(", ", recent);

    /// <summary>
    /// The origin is the middle of the screen, so an area of the display's size around zero covers
    /// all of it.
    /// </summary>
    Vector2 AnyPoint => PointIn(new(Vector2.Zero, Units.FromPixels(game.App.Display.Size.X, game.App.Display.Size.Y)));

    public void Act()
    {
        game.App.MakeCurrent();
        if (game.App.Input.Keyboard is not null && dice.Next(2) == 0) Type();
        else if (dice.Next(100) is var roll && roll < 45) ClickControl();
        else if (roll < 58) Click(AnyPoint, "anywhere");
        else if (roll < 70) Press(dice.Pick(keys));
        else if (roll < 76) Press(dice.Pick([Key.Space, Key.Return, Key.Escape, Key.J]));
        else if (roll < 84) Drag();
        else if (roll < 87) Zoom();
        else if (roll < 90) Pinch();
        else if (roll < 98) DoSeveralThingsAtOnce();
        else Resize();
    }

    /// <summary>Does one of the things by which a player might try to get on.</summary>
    public void TryToGetOn()
    {
        game.App.MakeCurrent();
        if (game.App.Input.Keyboard is not null && dice.Next(2) == 0) Type();
        else if (dice.Next(10) is var roll && roll < 6) ClickControl();
        else if (roll < 8) Press(dice.Pick([Key.Escape, Key.Return]));
        else if (roll < 9) Drag();
        else Zoom();
    }

    void ClickControl()
    {
        // Half the display, because positions are measured from the middle. Controls whose centre
        // lies outside are left out, as a click there would miss the screen.
        var window = Units.FromPixels(game.App.Display.Size.X, game.App.Display.Size.Y) / 2;
        var controls = Scene.All<BaseCustomButton>()
            .Where(control => control.IsServed)
            .Where(control => Vector2.Abs(control.GetBounds().Center) is var middle && middle.X < window.X && middle.Y < window.Y)
            .ToList();
        if (controls.Count == 0) return;
        var chosen = dice.Pick(controls);
        Click(PointIn(chosen.GetBounds()), chosen.Object.Name);
    }

    void Click(Vector2 point, string what)
    {
        Note($"click {what}");
        // One click in six is followed by another at the same point, which gives double clicks.
        // One in forty is held for two seconds, as a long press.
        do
        {
            game.MouseDown(point);
            if (dice.Next(40) == 0) game.Linger(seconds: 2, frames: 6);
            game.Inject(input => input.SetMouseButton(down: false)).Step();
        }
        while (dice.Next(6) == 0);
    }

    void Press(Key key)
    {
        Note($"press {key}");
        game.KeyDown(key).KeyUp(key);
    }

    void Type()
    {
        Note("type");
        game.Type(dice.Pick(texts));
    }

    void Drag()
    {
        Note("drag");
        game.Drag(AnyPoint, AnyPoint, frames: dice.Next(1, 5));
    }

    void Zoom()
    {
        Note("wheel");
        game.MoveMouse(AnyPoint).Wheel(dice.Next(-6, 7));
    }

    void Pinch()
    {
        Note("pinch");
        // Both fingers get a new point in each phase, so their distance changes and the game sees
        // a zoom.
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended })
        {
            game.Touch(0, AnyPoint, phase).Touch(1, AnyPoint, phase).Step();
        }
    }

    void DoSeveralThingsAtOnce()
    {
        Key[] chord = dice.GetItems(keys, 4);
        Note($"hold the mouse and {string.Join("+", chord)}");
        // Everything set in one Inject reaches the game in the same frame. ReleaseAll must follow,
        // or keys would stay down during later actions.
        game.MouseDown(AnyPoint).Inject(input =>
        {
            foreach (var key in chord) input.SetKey(key, down: true);
            input.SetMouseButton(down: dice.Next(2) == 0);
        });
        game.Step().Inject(input => input.ReleaseAll()).Step();
    }

    void Resize()
    {
        var (width, height) = dice.Pick(windows);
        Note($"resize to {width}x{height}");
        game.Resize(width, height);
    }

    /// <summary>
    /// NextSingle lies in [0, 1), so the offset runs from minus half the size up to, but not
    /// including, plus half.
    /// </summary>
    Vector2 PointIn(Bounds area) => area.Center + area.Size * new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f);

    void Note(string action)
    {
        recent.Enqueue(action);
        if (recent.Count > 20) recent.Dequeue();
    }
}
