namespace Hearthold.Game;

/// <summary>The install's key cannot be had: saved files need one that is out of reach, or a new one cannot be kept.</summary>
public sealed class KeyUnavailableException(bool files_exist, Exception? cause = null)
    : Exception(Describe(files_exist, cause), cause)
{
    public bool FilesExist => files_exist;

    static string Describe(bool files_exist, Exception? cause)
    {
        string problem = files_exist ? "The key to the saved files cannot be reached." : "A new key cannot be kept.";
        return cause is null ? problem : $"{problem} {cause.Message}";
    }
}
