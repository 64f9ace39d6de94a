/*
 * Checks how clips and animators write an object's Pose while its Position stays put. The tests
 * build a scene in a TestApp, drive it with Advance or Step, and read the offset that the playing
 * clips have left. Adding an object already lets a pose show, so a clip that plays on enable can
 * be read at once.
 */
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
        // Layers add up: 10 from Jump and 5 from High.
        Assert.Equal(15, animator.Object.Pose.Offset.Y);
        Assert.Equal(Vector2.Zero, animator.Object.Position);

        // Jump lasts one second, so at 1.5 it has given way to Idle and its 10 is gone. High does
        // not loop but holds its 5 while Raised is set.
        app.Advance(1);
        Assert.Equal(("Idle", 5, 1), (animator.StateName(), animator.Object.Pose.Offset.Y, cues));

        animator.Enabled = false;
        app.Step();
        Assert.Equal(Pose.Rest, animator.Object.Pose);
    }

    [Fact]
    public void A_cross_fade_takes_its_time_and_a_loop_keeps_its_pace_after_millions_of_plays()
    {
        using var app = new TestApp();
        var rise = new Clip("Rise", 1, loops: true).Y(Curve.From(0, 60, Ease.Linear));
        var animator = new Animator(new AnimatorGraph().State("Rest").State(new Clip("High", 1).Y(10)).State(rise));
        app.Add(animator);

        animator.CrossFade("High", seconds: 2);
        app.Advance(1);
        Assert.Equal(5, animator.Object.Pose.Offset.Y, 0.2f);

        animator.Play("Rise");
        // One step at this scale runs the loop through a great many plays. The next step must
        // still rise by 60 times its delta, which fails if the clip's time has lost its fine
        // digits.
        Time.Scale = 1e5f;
        app.Step();
        Time.Scale = 1;
        float before = animator.Object.Pose.Offset.Y;
        app.Step();
        Assert.Equal(60 * Time.Delta, animator.Object.Pose.Offset.Y - before, 0.001f);
    }

    [Fact]
    public void A_clip_poses_whichever_part_bears_its_target_name_now()
    {
        using var app = new TestApp();
        var player = new ClipPlayer(new Clip("Wave", 1, loops: true).On("Hand").Y(10)) { PlayOnEnable = true };
        var first = new SceneObject("Hand");
        app.Add(new SceneObject("Body").With(player).Holding(first));
        Assert.Equal(10, first.Pose.Offset.Y);

        first.Destroy();
        var second = new SceneObject("Hand");
        var renamed = new SceneObject("Arm");
        player.Object.Add(renamed.Holding(second));
        app.Step();
        Assert.Equal(10, second.Pose.Offset.Y);

        second.Name = "Palm";
        renamed.Name = "Hand";
        // The object that lost the name must go back to 0, not keep its last 10.
        app.Step();
        Assert.Equal((10f, 0f), (renamed.Pose.Offset.Y, second.Pose.Offset.Y));
    }
}
