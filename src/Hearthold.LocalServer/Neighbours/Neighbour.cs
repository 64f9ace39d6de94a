namespace Hearthold.LocalServer;

/// <summary>A simulated player.</summary>
internal sealed class Neighbour : Player
{
    private const string IdEnding = "-0000-4000-8000-6e6569676862";
    private const int Looks = 8;

    private static readonly string[] names =
        ["Mika", "Juno", "Pip", "Hazel", "Otto", "Wren", "Basil", "Noor", "Clover", "Teo", "Maple", "Ines"];

    public Neighbour(int number)
    {
        Id = $"{number + 1:x8}{IdEnding}";
        var (round, name) = Math.DivRem(number, names.Length);
        Profile = new PlayerMetadata
        {
            user_id = Id,
            user_name = round == 0 ? names[name] : $"{names[name]} {round + 1}",
            avatar_ix = (number + 1) % Looks,
            color_ix = (number * 3 + round + 2) % Looks,
        };
    }

    public PlayerMetadata Profile { get; }
    public DateTimeOffset NextTurn { get; set; }

    /// <summary>The unfinished tile that they have walked over to help with.</summary>
    public Cell? Errand { get; set; }

    /// <summary>What they have walked over to build.</summary>
    public (Cell cell, BuildingType type)? Plan { get; set; }

    /// <summary>A reaction to make at the next turn.</summary>
    public ReactionType? Mood { get; set; }

    public static bool Owns(string id) => id.EndsWith(IdEnding, StringComparison.OrdinalIgnoreCase);
}
