/*
 * Checks the text LogFileWriter puts in its file, by logging through the app or calling its
 * handler and then reading the file back. The constructor adds a writer for each test, so the file
 * already holds the start lines when a test body begins. Errors logged through Log are read after
 * a Step.
 */
namespace Hearthold.Tests;

public sealed class LogFileWriterTests : IDisposable
{
    readonly TestApp app = new TestApp().AllowErrors("boom");
    readonly LogFileWriter writer = new();

    public LogFileWriterTests()
    {
        // Written before the writer is added, so a test that sees only this run's lines also shows
        // that the old content was replaced.
        File.WriteAllText(LogFileWriter.FilePath, "the last run");
        app.Add(writer);
    }

    static string[] Lines => File.ReadAllLines(LogFileWriter.FilePath);

    public void Dispose() => app.Dispose();

    [Fact]
    public void It_holds_this_runs_errors_one_numbered_line_each()
    {
        Log.Info("chatter");
        Log.Warning("chatter");
        // Line breaks and control characters must come out as escapes, or one message could pass
        // for several log lines.
        app.App.Logged.Invoke(new(LogType.Error, "boom\r\n[forged]\u001b\u2028", "at X\nat Y"));
        // A second writer must add nothing: the file still has three lines, with ADDED once.
        app.Add(new LogFileWriter());

        Assert.Collection(Lines,
            line => Assert.Equal("LOG START", line),
            line => Assert.EndsWith("][Assert][0]: 'ADDED', stack trace: ''", line),
            line => Assert.EndsWith(@"][Error][1]: 'boom\r\n[forged]\u001b\u2028', stack trace: 'at X\nat Y'", line));
    }

    [Fact]
    public void An_unhandled_exception_is_in_the_file_before_the_handler_returns()
    {
        // No Step follows, because the process may end as soon as the handler returns.
        writer.UnhandledExceptionHandler(this, new(new InvalidOperationException("bad"), isTerminating: true));

        Assert.EndsWith("][Exception][1]: 'Unhandled Exception: bad', stack trace: ''", Lines[^1]);
    }

    [Fact]
    public void An_error_that_quotes_a_player_id_keeps_only_its_start()
    {
        Log.Error("boom, no key '01234567-89ab-cdef-0123-456789abcdef'");
        app.Step();

        Assert.Contains("no key '01234567'", Lines[^1]);
    }

    [Fact]
    public void A_write_that_fails_is_not_logged_in_turn_and_later_ones_try_again()
    {
        // A directory at the file's path makes the write fail until it is deleted below.
        File.Delete(LogFileWriter.FilePath);
        Directory.CreateDirectory(LogFileWriter.FilePath);
        Log.Error("boom, lost");
        app.Step(3);

        Directory.Delete(LogFileWriter.FilePath);
        Log.Error("boom, kept");
        app.Step();

        // The lost error still used number 1, so the kept one has 2 and stands alone in the new
        // file.
        Assert.Contains("[Error][2]: 'boom, kept'", Assert.Single(Lines));
        Assert.Equal(2, app.LogEntries.Count);
    }
}
