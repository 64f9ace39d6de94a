/*
 * Keeps game time and real time, and shares game time out into fixed steps. Advance comes first in
 * a frame, then BeginFixedStep is called until it returns false, which also switches Delta back to
 * the frame's own.
 */
namespace Hearthold.Engine;

sealed class Clock(TimeProvider wall_clock)
{
    // After a stall the game carries on from where it was, rather than racing through what it missed.
    const double longest_frame = 1 / 3.0;

    double fixed_time_owed;
    bool in_fixed_step;
    float frame_delta;

    public TimeProvider Wall => wall_clock;
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float RealDelta { get; private set; }
    public float Delta => in_fixed_step ? Time.FixedStep : frame_delta;
    public float Scale { get; set; } = 1;
    public int Frame { get; private set; }

    public void Advance(double real_seconds)
    {
        // The cap comes before the scale: a stall of 1 s at scale 2 adds 2/3 s to Now but 1 s to
        // RealNow.
        double game_seconds = Math.Min(real_seconds, longest_frame) * Scale;
        Frame++;
        RealNow += real_seconds;
        RealDelta = (float)real_seconds;
        Now += game_seconds;
        frame_delta = (float)game_seconds;
        fixed_time_owed += game_seconds;
    }

    public bool BeginFixedStep()
    {
        in_fixed_step = fixed_time_owed >= Time.FixedStep;
        if (in_fixed_step) fixed_time_owed -= Time.FixedStep;
        return in_fixed_step;
    }
}
