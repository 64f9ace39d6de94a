using Newtonsoft.Json;

namespace Hearthold.Game;

/// <summary>
/// What any player can look like. Numbers come from other clients too, so one out of range gives the first entry.
/// </summary>
public static class AvatarCatalogue
{
    static readonly Lists lists =
        JsonConvert.DeserializeObject<Lists>(File.ReadAllText(ContentFolder.PathOf("players/avatars.json")))!;

    public static IReadOnlyList<AvatarSprite> Sprites { get; } =
        [.. lists.avatars.Select(name =>
            new AvatarSprite(name, Art.Get($"avatars/{name}.body"), Art.Get($"avatars/{name}.face")))];

    public static IReadOnlyList<Color> Colors { get; } = [.. lists.colors.Select(Color.Hex)];

    public static AvatarSprite GetSprite(int num) => EntryOrFirst(Sprites, num);

    public static Color GetColor(int num) => EntryOrFirst(Colors, num);

    static T EntryOrFirst<T>(IReadOnlyList<T> list, int num) => list[num >= 0 && num < list.Count ? num : 0];

    sealed record Lists(string[] avatars, string[] colors);
}
