namespace Hearthold.Game;

public static class AtomicFile
{
    /// <summary>Ends the name of a file while it is being written.</summary>
    public const string Suffix = ".tmp";

    /// <summary>Replaces a file so that a crash at any moment leaves either its old content or its new one.</summary>
    public static void Write(string path, byte[] content, bool owner_only = false)
    {
        string temporary = path + Suffix;
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (owner_only && !OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(temporary);
        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk still lets a file go, and one left empty beside every save would only mislead.
            TryDelete(temporary);
            throw;
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next write, or the next start, tries again.
        }
    }
}
