/*
 * Photographs the map empty, as a village at several zooms, during a build and after the home key.
 */
namespace Hearthold.Tools;

sealed class MapGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("map-empty", () => TestGame.OnMap().Advance(1)),
        new("map-village", () => Village().Advance(4)),
        new("map-village-far", () => Village().Wheel(-10).Advance(4)),
        new("map-village-near", () => Village().Wheel(10).Advance(4)),
        new("map-building", () => Village().GoTo(-1, 0).Advance(4).Build(BuildingType.House2, 0, 0).Advance(0.5)),
        new("map-home", () => Village().Press(Key.H).Advance(4)),
    ];

    /// <summary>
    /// Returns without waiting for the opening wave, so the shots that use it advance 4 seconds
    /// themselves.
    /// </summary>
    static TestGame Village() =>
        new TestGame(world => world with { Village = true, CharacterAreas = true, Neighbours = 5 }).AsReturningPlayer(level: 4)
            .EnterMap();
}
