/*
 * Chooses which cues sound when the player builds, and adds musical phrases while the game scene's
 * theme is on. PlayLocalBuildingSound splits on the type: a biome tile gets one sound of its own,
 * while any other building gets an impact sound for its ground and then a sound for its family.
 * Each choice is a switch from an enum value to one of the audio controller's players, and a value
 * without an entry stays silent. The phrases run apart from this, in a routine begun by the
 * ready-to-play signal.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>Sounds the player's own building, by ground and by family, and now and then adds a phrase to the music.</summary>
public sealed class BuildingSoundManager : Component
{
    const float seconds_between_phrases = 30;

    AudioController audio_controller = null!;
    BuildingDataProvider building_data_provider = null!;

    public static BuildingSoundManager GetObject() => Scene.Get<BuildingSoundManager>();

    public void PlayLocalBuildingSound(BuildingType type)
    {
        // A biome tile is itself the ground, so it skips the impact and family sounds.
        if (building_data_provider.biome_types_set.Contains(type))
        {
            PlayBiomeSound(type);
            return;
        }
        var building_config = building_data_provider.GetBuildingConfig(type);
        // Two cues sound for one building: with biome Sand and category Home, TileBiomeSandImpact
        // and then TileFamilyHome. Each player applies its own cooldown and the sfx switch.
        PlayBiomeImpactSound(building_config.biome_type);
        PlayBuildingSoundByCategory(building_config);
    }

    protected override void OnCreate()
    {
        audio_controller = AudioController.GetObject();
        building_data_provider = BuildingDataProvider.GetObject();
    }

    protected override void OnStart() => WhileAlive(GameEvents.on_ready_to_play.Listen(StartPlayMusicPhrases));

    void StartPlayMusicPhrases() => StartRoutine(PlayMusicPhrases());

    IEnumerator PlayMusicPhrases()
    {
        while (true)
        {
            // The wait comes first, so the earliest phrase is due 30 seconds after the signal, not
            // over the opening sounds.
            yield return Wait.Seconds(seconds_between_phrases);
            // Compares the theme's name, not the current scene's. After a mute there is no active
            // theme, so the comparison fails and this turn is skipped, but the loop goes on and
            // tries again 30 seconds later.
            if (audio_controller.active_theme_controller?.theme.scene_name == GameScene.Name)
                audio_controller.GameplayMusicPhrases.PlayOneshot();
        }
    }

    void PlayBiomeSound(BuildingType biome)
    {
        // The names differ in one case: Volcano is served by the Lava player, here and in the
        // impact sounds.
        var player = biome switch
        {
            BuildingType.Grass => audio_controller.TileBiomeGrass,
            BuildingType.Water => audio_controller.TileBiomeWater,
            BuildingType.Farm => audio_controller.TileBiomeFarm,
            BuildingType.Sand => audio_controller.TileBiomeSand,
            BuildingType.Snow => audio_controller.TileBiomeSnow,
            BuildingType.Volcano => audio_controller.TileBiomeLava,
            BuildingType.Swamp_Biome => audio_controller.TileBiomeSwamp,
            BuildingType.Zen_Biome => audio_controller.TileBiomeZen,
            _ => null,
        };
        player?.PlayOneshot();
    }

    void PlayBiomeImpactSound(BuildingBiomeType biome)
    {
        var player = biome switch
        {
            BuildingBiomeType.Grass => audio_controller.TileBiomeGrassImpact,
            BuildingBiomeType.Sand => audio_controller.TileBiomeSandImpact,
            BuildingBiomeType.Farm => audio_controller.TileBiomeFarmImpact,
            BuildingBiomeType.Water => audio_controller.TileBiomeWaterImpact,
            BuildingBiomeType.Swamp_Biome => audio_controller.TileBiomeSwampImpact,
            BuildingBiomeType.Snow => audio_controller.TileBiomeSnowImpact,
            BuildingBiomeType.Volcano => audio_controller.TileBiomeLavaImpact,
            BuildingBiomeType.Zen_Biome => audio_controller.TileBiomeZenImpact,
            _ => null,
        };
        player?.PlayOneshot();
    }

    void PlayBuildingSoundByCategory(BuildingConfig building_config)
    {
        var category = building_config.quest_category;
        // A building without a category borrows that of the building it upgrades from. With None
        // on the upgrade and Tree on its predecessor, TileFamilyTree plays. The search goes back
        // one step only, so None on both means no family sound.
        if (category == BuildingQuestCategory.None)
            category = building_data_provider.GetBuildingConfig(building_config.upgrade_from).quest_category;

        var player = category switch
        {
            BuildingQuestCategory.Misc => audio_controller.TileFamilyMisc,
            BuildingQuestCategory.Wilderness => audio_controller.TileFamilyWilderness,
            BuildingQuestCategory.Flower => audio_controller.TileFamilyFlower,
            BuildingQuestCategory.Tree => audio_controller.TileFamilyTree,
            BuildingQuestCategory.Stone => audio_controller.TileFamilyStone,
            BuildingQuestCategory.Plant => audio_controller.TileFamilyPlant,
            BuildingQuestCategory.Fence => audio_controller.TileFamilyFence,
            BuildingQuestCategory.Home => audio_controller.TileFamilyHome,
            BuildingQuestCategory.Path => audio_controller.TileFamilyPath,
            BuildingQuestCategory.Construction => audio_controller.TileFamilyConstruction,
            BuildingQuestCategory.Water => audio_controller.TileFamilyWater,
            _ => null,
        };
        player?.PlayOneshot();
    }
}
