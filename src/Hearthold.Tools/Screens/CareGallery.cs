namespace Hearthold.Tools;

sealed class CareGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("care-area", () => CarePlay.AtArea().Advance(3)),
        new("care-puzzle-opening", () => CarePlay.AtArea().Press(Key.J).AllowErrors(CarePlay.OpeningLog).Advance(1.3)),
        new("care-puzzle", () => Played(swaps: 4)),
        new("care-puzzle-solved", () => Played(swaps: int.MaxValue).Advance(2)),
    ];

    static TestGame Played(int swaps)
    {
        var game = CarePlay.AtArea().Place(Tile.InProgress(BuildingType.House2, at: (1, 1))).Step(2);
        game.Get<LocalUserMetadataProvider>().SetValue(CareSwapMiniGameScreen.LowestMovesKey, 14);
        game.OpenPuzzle().SolvePuzzle(swaps);
        return game;
    }
}
