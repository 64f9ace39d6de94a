/*
 * Reads the character file once, in a static initializer, and turns each entry into an NPCConfig,
 * in file order. A missing or malformed file therefore fails as a type initialization error when
 * Rows is first needed.
 */
using Newtonsoft.Json;

namespace Hearthold.Game;

/// <summary>The rows of content/characters.</summary>
public static class NPCCatalogue
{
    public static IReadOnlyList<NPCConfig> Rows { get; } =
    [
        .. JsonConvert.DeserializeObject<Entry[]>(File.ReadAllText(ContentFolder.PathOf("characters/characters.json")))!
            .Select(ToRow),
    ];

    static NPCConfig ToRow(Entry entry)
    {
        // The introduction is put before the other lines, so the text list has at least one item
        // and index 0 is the introduction.
        var template = new NPCTemplate(entry.type)
        {
            npc_text_list = [entry.introduction, .. entry.lines],
            speak_audio_type = entry.voice,
            random_audio = entry.random_audio,
            print_speed = entry.print_speed ?? NPCTemplate.DefaultPrintSpeed,
            screen_time = entry.screen_time ?? NPCTemplate.DefaultScreenTime,
        };
        return new(entry.name, template)
        {
            background_color = Color.Hex(entry.background),
            button_color = Color.Hex(entry.button),
            emblem_type = entry.emblem,
        };
    }

    /// <summary>
    /// The parameter names are matched to the JSON keys, so renaming one means changing the file
    /// too.
    /// </summary>
    sealed record Entry(
        NPCType type,
        string name,
        string background,
        string button,
        EmblemType emblem,
        AudioSourceType voice,
        bool random_audio,
        float? print_speed,
        float? screen_time,
        string introduction,
        string[] lines);
}
