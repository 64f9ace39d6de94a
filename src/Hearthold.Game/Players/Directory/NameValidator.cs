using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Hearthold.Game;

/// <summary>Hides blocked words in names where they are shown.</summary>
public static class NameValidator
{
    // Longest first, so that a word is not cut short by another with which it begins.
    static readonly string[] word_list =
    [
        .. File.ReadLines(ContentFolder.PathOf("blocked-words/english.txt"))
            .Where(word => !string.IsNullOrWhiteSpace(word))
            .Select(word => word.ToLowerInvariant())
            .OrderByDescending(word => word.Length),
    ];

    static readonly Regex check_regex = new(string.Join('|', word_list.Select(Regex.Escape)));

    /// <summary>Stars out everything from the first blocked word to the end of the last.</summary>
    [return: NotNullIfNotNull(nameof(name))]
    public static string? GetMaskedString(string? name)
    {
        if (name is null || check_regex.Matches(name.ToLowerInvariant()) is not [var first, ..] matches) return name;
        int end = matches[^1].Index + matches[^1].Length;
        return name[..first.Index] + new string('*', end - first.Index) + name[end..];
    }

    public static bool IsValid(string? name) =>
        !string.IsNullOrEmpty(name) &&
        name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_') &&
        !check_regex.IsMatch(name.ToLowerInvariant());
}
