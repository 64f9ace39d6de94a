using System.Collections.Concurrent;
using System.Diagnostics;

namespace Hearthold.Tests;

/// <summary>A program that a test started, with what it has printed so far. It does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    readonly Process process;
    readonly ConcurrentQueue<string> output = new(), errors = new();

    public ChildProcess(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        process = Process.Start(start)!;
        Readers = [Collect(process.StandardOutput, output), Collect(process.StandardError, errors)];
    }

    public int Id => process.Id;
    public bool HasExited => process.HasExited;
    public string Output => string.Join('\n', output);
    public string Errors => string.Join('\n', errors);

    Thread[] Readers { get; }

    public int WaitForExit() => process.WaitForExit(TestApp.Patience) && Readers.All(reader => reader.Join(TestApp.Patience))
        ? process.ExitCode
        : throw new TimeoutException($"{process.StartInfo.FileName} never ended.\n{Errors}");

    /// <summary>Asks it to end, which lets it clear up after itself.</summary>
    public void Terminate()
    {
        if (HasExited) return;
        using var kill = Process.Start("sh", ["-c", $"kill {Id} 2>/dev/null"]);
        kill.WaitForExit();
        process.WaitForExit(TestApp.Patience);
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Terminate();
        Kill();
    }

    // Threads of their own, since the pool may be full of other tests.
    static Thread Collect(StreamReader stream, ConcurrentQueue<string> lines)
    {
        var reader = new Thread(() =>
        {
            while (stream.ReadLine() is { } line) lines.Enqueue(line);
        });
        reader.IsBackground = true;
        reader.Start();
        return reader;
    }
}
