/*
 * Sets up pictures of avatars in a village, with an awkward name, in their animations and with the
 * reaction menu. Shots pairs a name with a function, so a game is started only when its picture is
 * wanted. Village and Reactions build on one another, while Acting replaces the map with a stage
 * of its own.
 */
namespace Hearthold.Tools;

sealed class AvatarGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("avatars-village", () => Village().Advance(20)),
        new("avatars-indicators", () => Village().GoTo(13, 2).Advance(Shot.OpeningWaveSeconds)),
        new("avatars-emoji-name", EmojiName),
        new("avatars-acting-early", () => Acting(seconds: 0.9)),
        new("avatars-acting-late", () => Acting(seconds: 2)),
        new("reactions", () => Reactions()),
        new("reactions-cooling", () => Reactions().Press(Key.Alpha2).Advance(0.7)),
    ];

    static TestGame Village() =>
        new TestGame(world => world with { Neighbours = 6, Village = true }).AsReturningPlayer().EnterMap(at: new(0, 0));

    static TestApp EmojiName()
    {
        var game = TestGame.OnMap();
        // The second player mixes an emoji with right-to-left text, and stays until the two
        // seconds have been played.
        using var other = game.SecondPlayer("Ann 🌷 שלום");
        return game.Advance(2);
    }

    static TestApp Reactions() => Village().Advance(Shot.OpeningWaveSeconds).Press(Key.R).Advance(1.5);

    /// <summary>One avatar for every animation, all at the same moment of it.</summary>
    static TestApp Acting(double seconds)
    {
        var game = TestGame.OnMap();
        // Several reactions can share an animation, so one row is kept for each; sorting gives the
        // actors a steady order.
        var cast = ReactionDataProvider.GetReactionConfigList().DistinctBy(row => row.animation_type)
            .OrderBy(row => row.animation_type);
        ContextUIController.GetObject().CloseContext();
        var stage = Ui.Screen("Stage", Ui.Panel(Theme.Grass, radius: 0).Covering()).OnLayer(Layers.Things, -100);
        Scene.Root.Add(stage);
        PlayerTrackerController.GetObject().Hidden();
        foreach (var (index, reaction) in cast.Index())
        {
            // Fills rows of six from the top left. Index 7 is column 1, row 1, and lands at x =
            // 175 - 440 = -265 and y = 150 - 220 = -70.
            var actor = OnMapAvatarLayout.Character().Moved(index % 6 * 175 - 440, 150 - index / 6 * 220).Scaled(1.4f);
            Scene.Root.Add(actor);
            actor.rig.figure.SetColorAndSprites(AvatarCatalogue.GetSprite(index % 12), AvatarCatalogue.GetColor(index % 8));
            actor.SetReactionDataAndStartPlaying(reaction.reaction_type);
        }
        return game.Advance(seconds);
    }
}
