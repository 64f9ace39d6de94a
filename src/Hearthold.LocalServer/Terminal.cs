using System.Text;

namespace Hearthold.LocalServer;

/// <summary>
/// The terminal that a program was started in, for as long as it is there. Once it has been closed every write to it fails,
/// and what the program does on its way out (the stop, the last saves, a last line of the log) must not end at one.
/// </summary>
public sealed class Terminal : TextWriter
{
    private readonly TextWriter inner;

    private Terminal(TextWriter inner) => this.inner = inner;

    /// <summary>Called first thing, so that every write of the program to its terminal comes here.</summary>
    public static void Keep()
    {
        Console.SetOut(new Terminal(Console.Out));
        Console.SetError(new Terminal(Console.Error));
    }

    public override Encoding Encoding => inner.Encoding;

    public override void Write(char value) => Try(() => inner.Write(value));
    public override void Write(string? value) => Try(() => inner.Write(value));
    public override void Write(char[] buffer, int index, int count) => Try(() => inner.Write(buffer, index, count));
    public override void WriteLine() => Try(inner.WriteLine);
    public override void WriteLine(string? value) => Try(() => inner.WriteLine(value));
    public override void Flush() => Try(inner.Flush);

    private static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (IOException)
        {
        }
    }
}
