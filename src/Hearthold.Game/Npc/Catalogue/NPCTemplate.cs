namespace Hearthold.Game;

/// <summary>How a character looks and talks on the map. It never changes, so one serves every view of the character.</summary>
public sealed record NPCTemplate(NPCType npc_type)
{
    public const float DefaultPrintSpeed = 0.05f, DefaultScreenTime = 5;

    /// <summary>The introduction, and then the lines that it says when tapped.</summary>
    public IReadOnlyList<string> npc_text_list { get; init; } = [];
    public AudioSourceType speak_audio_type { get; init; } = AudioSourceType.NpcUnlockScreenText;
    public bool random_audio { get; init; }

    /// <summary>Seconds a letter.</summary>
    public float print_speed { get; init; } = DefaultPrintSpeed;

    /// <summary>Seconds that a finished line stays.</summary>
    public float screen_time { get; init; } = DefaultScreenTime;

    public Sprite Figure { get; } = Art.Get($"characters/{npc_type}");
    public Sprite LockedFigure { get; } = Art.Get($"characters/{npc_type}.locked");
    public Sprite Floor { get; } = Art.Get($"characters/{npc_type}.floor");

    public void GetNPCSprites(out Sprite obj_sprite, out Sprite floor_sprite, out bool is_floor) =>
        (obj_sprite, floor_sprite, is_floor) = (Figure, Floor, false);

    /// <summary>A new picture of the character on its floor, which does nothing.</summary>
    public SceneObject GetGeneratorDisplayObject() => NPCBuildingDisplayLayout.Still(this);

    public NPCBuildingDisplay Instantiate(SceneObject parent)
    {
        var view = NPCBuildingDisplayLayout.Build(this);
        parent.Add(view);
        return view;
    }
}
