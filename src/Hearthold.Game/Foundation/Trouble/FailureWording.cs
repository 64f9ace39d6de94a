/*
 * Turns the error behind a failed start into the four texts that StartupFailureScreen copies to
 * its labels. The type of the error picks the wording, and some types are split further by the
 * file's name or by whether saved files exist. The detail is a file's path, the data folder or,
 * where no path would help, the error's own message cut to length by Shorten.
 */
namespace Hearthold.Game;

/// <summary>A start-up failure in a player's words: what happened, the file or error behind it, and what they can do.</summary>
public sealed record FailureWording(string Title, string Problem, string Detail, string Advice)
{
    const int longest_detail = 240;

    /// <summary>
    /// The first arm that matches wins, so a narrow case has to stand above the general one for the
    /// same type: below it, the identity file would get the advice for any saved file. An error of
    /// a type not listed here falls to the last arm, which names the service instead.
    /// </summary>
    public static FailureWording For(StartupFailure failure) => failure.Error switch
    {
        UnreadableFileException { FilePath: var path } when Path.GetFileName(path) == DataFolder.IdentityFile => new(
            "Your profile won't open",
            "The file that says who you are can't be read. It has been left just as it is, and no new profile was made.",
            path,
            "Put back a copy from a backup and start again. Or, to begin as a new player, move the file somewhere else."),

        UnreadableFileException { FilePath: var path } => new(
            "A saved file won't open",
            "This file can't be read, and it can't be moved out of the way either.",
            path,
            "Check that you may change its folder and that no other program is using it, then start again."),

        FileOutOfReachException { FilePath: var path } => new(
            "A saved file is out of reach",
            "This file can't be opened just now. It has been left just as it is, and none of your progress was reset.",
            path,
            "Check that you may read it, that no other program is holding it and that its drive is there, then start again."),

        KeyUnavailableException { FilesExist: true } => new(
            "Your saves are locked",
            "The key to the saved files in this folder can't be reached. None of them has been changed.",
            ApplicationDataProvider.GetPersistentDataPath(),
            "Unlock your system's keyring and start again. If you moved this folder, move it back. "
            + "Or, to begin as a new player, rename it."),

        KeyUnavailableException => new(
            "Nowhere to keep your key",
            "Your saves are locked with a key, but neither the system's keyring nor your configuration folder would take it.",
            Shorten(failure.Error.Message),
            "Unlock your keyring, or check that you may change your configuration folder, then start again."),

        SaveFailedException => new(
            "Nowhere to save",
            "Nothing can be written to the folder for your saves.",
            ApplicationDataProvider.GetPersistentDataPath(),
            "Check that the disk isn't full and that the folder isn't read-only, then start again."),

        _ => new(
            "Something didn't start",
            $"A part of the game ({failure.Service}) ran into a problem while it was getting ready.",
            Shorten(failure.Error.Message),
            "Starting again may help. If it keeps happening, send us the log."),
    };

    static string Shorten(string message)
    {
        // A message of several lines becomes one, with a space for each break.
        string line = message.ReplaceLineEndings(" ");
        // Cutting by runes never splits a surrogate pair, as cutting by chars could. A message of
        // 300 plain letters keeps its first 240 and gains the ellipsis, while one of exactly 240
        // stays whole.
        return line.Length <= longest_detail ? line : string.Concat(line.EnumerateRunes().Take(longest_detail)) + "…";
    }
}
