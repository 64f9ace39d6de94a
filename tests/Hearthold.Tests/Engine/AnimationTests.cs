namespace Hearthold.Tests;

public sealed class AnimationTests
{
    [Fact]
    public void An_animator_follows_triggers_and_flags_adds_layers_and_never_moves_the_object()
    {
        using var app = new TestApp();
        int cues = 0;
        var animator = new Animator(new AnimatorGraph()
            .State("Idle").State(new Clip("Jump", 1).Y(10).Cue(0.5f, _ => cues++), then: "Idle").OnTrigger("Jump")
            .Layer().State("Low").State(new Clip("High", 1).Y(5)).While("Raised", "Low", "High"));
        app.Add(animator);

        animator.SetTrigger("Jump");
        animator.SetFlag("Raised", true);
        app.Advance(0.5);
        Assert.Equal(15, animator.Object.Pose.Offset.Y);
        Assert.Equal(Vector2.Zero, animator.Object.Position);

        app.Advance(1);
        Assert.Equal(("Idle", 5, 1), (animator.StateName(), animator.Object.Pose.Offset.Y, cues));

        animator.Enabled = false;
        app.Step();
        Assert.Equal(Pose.Rest, animator.Object.Pose);
    }
}
