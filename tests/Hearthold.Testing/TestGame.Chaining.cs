using System.Runtime.CompilerServices;

namespace Hearthold.Testing;

// The commonest steps again, so that a chain of calls stays a TestGame.
public partial class TestGame
{
    public new TestGame Step(int frames = 1) => (TestGame)base.Step(frames);

    public new TestGame Advance(double seconds) => (TestGame)base.Advance(seconds);

    public new TestGame Until(
        Func<bool> condition, double within_seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        (TestGame)base.Until(condition, within_seconds, what);

    public new TestGame Click(string text_or_name) => (TestGame)base.Click(text_or_name);

    public new TestGame Press(Key key) => (TestGame)base.Press(key);
}
