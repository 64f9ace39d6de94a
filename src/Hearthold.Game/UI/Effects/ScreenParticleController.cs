/*
 * Offers one call for each kind of gain, which starts a flight in ParticleManager and plays the
 * gain sound. Cells and buildings are first turned into positions by GameGrid, while UI callers
 * pass a position of their own. The two full-screen effects are passed on without a sound.
 */
namespace Hearthold.Game;

/// <summary>What the screens call to show a gain. Every flight comes with its sound.</summary>
public sealed class ScreenParticleController : Component
{
    const int stars_for_building = 5, sparkles_for_joining = 10;

    public required ParticleManager particle_manager;

    public static ScreenParticleController GetObject() => Scene.Get<ScreenParticleController>();

    public void OnPlayerBuildBuilding(Cell cell)
    {
        particle_manager.InstantiateExpParticle(GameGrid.GetObject().GetCellCenter(cell), stars_for_building);
        PlayGain();
    }

    /// <summary>
    /// Joining takes the same path as building, so it too sends five stars, from the cell at the
    /// building's x and y.
    /// </summary>
    public void OnPlayerJoinBuild(BuildingData building_data) => OnPlayerBuildBuilding(new(building_data.x, building_data.y));

    public void OnClickJoinButton(Vector2 pos)
    {
        particle_manager.InstantiateUIJoinParticle(pos, sparkles_for_joining);
        PlayGain();
    }

    public void OnGainResourceFromUI(Vector2 pos)
    {
        particle_manager.InstantiateUIResourceParticle(pos, 1);
        PlayGain();
    }

    /// <param name="delay">The building's place among those cleaned.</param>
    public void OnCareMinigameClean(BuildingData building_data, float delay)
    {
        var centre = GameGrid.GetObject().GetCellCenter(new(building_data.x, building_data.y));
        particle_manager.InstantiateCareMinigameParticle(centre, delay);
        // The sound plays at once, although the flight is still waiting for its place in the
        // train.
        PlayGain();
    }

    public void ToggleFullScreenCelebration() => particle_manager.ToggleFullScreenCelebration();

    public void BurstFullScreenParticle() => particle_manager.BurstFullScreenParticle();

    static void PlayGain() => AudioController.GetObject().ExpGain.PlayOneshot();
}
