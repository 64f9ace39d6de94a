/*
 * Stands in for the device during tests: calls that would touch the screen, keyboard or browser
 * only set a property or add to a list that the test reads afterwards.
 */
namespace Hearthold.Testing;

/// <summary>A platform that only records what it is asked, with a calendar that moves when told to.</summary>
public sealed class TestPlatform : TimeProvider, IPlatform
{
    public DateTimeOffset Now { get; set; } = new(2030, 5, 17, 9, 0, 0, TimeSpan.Zero);
    public List<string> SharedTexts { get; } = [];
    public List<Uri> OpenedLinks { get; } = [];
    public bool ArtReady { get; set; } = true;
    public bool ScreenMaySleep { get; private set; } = true;
    public bool TypingPassword { get; private set; }

    public TimeProvider WallClock => this;

    /// <summary>
    /// Only the calendar is replaced here. Timestamps and timers keep the base class's running
    /// clock.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => Now;

    public void SetScreenSleep(bool allowed) => ScreenMaySleep = allowed;

    public void BeginTextEntry(bool password) => TypingPassword = password;

    public void EndTextEntry() => TypingPassword = false;

    /// <summary>
    /// Keeps the text alone, drops the subject, and reports success.
    /// </summary>
    public bool Share(string subject, string text)
    {
        SharedTexts.Add(text);
        return true;
    }

    public void OpenLink(Uri link) => OpenedLinks.Add(link);
}
