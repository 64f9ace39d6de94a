using System.Runtime.InteropServices;
using System.Text;

namespace Hearthold.Tests;

/// <summary>
/// A terminal for a program to run in, as a terminal window holds one. Closing it hangs up on the program, which from then
/// on can write to it no more.
/// </summary>
public sealed partial class PseudoTerminal : IDisposable
{
    const int read_write = 2, no_controlling_terminal = 0x100, close_on_exec = 0x80000;

    int main_side;

    public PseudoTerminal()
    {
        main_side = posix_openpt(read_write | no_controlling_terminal | close_on_exec);
        var name = new byte[128];
        bool opened = main_side >= 0 && grantpt(main_side) == 0 && unlockpt(main_side) == 0
            && ptsname_r(main_side, name, name.Length) == 0;
        if (!opened)
            throw new IOException($"No terminal could be opened: {Marshal.GetLastPInvokeErrorMessage()}");
        Path = Encoding.UTF8.GetString(name, 0, Array.IndexOf(name, (byte)0));
    }

    public string Path { get; }

    /// <summary>What runs a program with this terminal as its own, and as its standard streams.</summary>
    public (string Program, string[] Arguments) Running(string program, params string[] arguments) =>
        ("sh", ["-c", """exec setsid --ctty "$@" <"$0" >"$0" 2>&1""", Path, program, .. arguments]);

    /// <summary>Closes the terminal, as a user closes its window.</summary>
    public void Dispose()
    {
        if (main_side < 0) return;
        close(main_side);
        main_side = -1;
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int posix_openpt(int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int grantpt(int fd);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int unlockpt(int fd);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int ptsname_r(int fd, byte[] buffer, nint length);

    [LibraryImport("libc")]
    private static partial int close(int fd);
}
