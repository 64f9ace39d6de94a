using SDL;
using static SDL.SDL3;

namespace Hearthold.Sdl;

/// <summary>Words for a player who started the game from a launcher, and so never sees its terminal.</summary>
public static unsafe class MessageBox
{
    /// <summary>Waits until the player has closed the box. Without a display, nothing is shown.</summary>
    public static void ShowError(string title, string message)
    {
        bool no_display = OperatingSystem.IsLinux()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (no_display) return;
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
    }
}
