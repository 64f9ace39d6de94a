using static SDL.SDL3;

namespace Hearthold.Sdl;

/// <summary>Holds the loop to a frame rate by sleeping. Where the display's own beat is slower, it never has to.</summary>
sealed class FramePacer
{
    const double nanoseconds = 1e9;

    ulong due = SDL_GetTicksNS(), last_frame = SDL_GetTicksNS();

    /// <summary>Gives the seconds since the frame before.</summary>
    public double WaitForFrame(int frames_per_second)
    {
        ulong now = SDL_GetTicksNS();
        if (now < due) SDL_DelayNS(due - now);

        // Counted from when the frame was due, so that oversleeping does not add up; but a late frame is not made up for.
        due = Math.Max(due, now) + (ulong)(nanoseconds / (frames_per_second > 0 ? frames_per_second : 60));

        ulong frame_before = last_frame;
        last_frame = SDL_GetTicksNS();
        return (last_frame - frame_before) / nanoseconds;
    }
}
