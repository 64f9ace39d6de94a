using System.Diagnostics;

namespace Hearthold.Tests;

/// <summary>Other processes keep their own time, so all a test can do is look again.</summary>
static class Poll
{
    public static void Until(Func<bool> condition, Func<string> failure)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (waited.Elapsed > TestApp.Patience) throw new TimeoutException(failure());
        }
    }
}
