namespace Hearthold.Testing;

/// <summary>Opening and playing the toys that nothing in the game opens.</summary>
public static class ToyPlay
{
    /// <summary>The brush game, on a block of sample buildings.</summary>
    public static CareBrushMiniGameScreen BrushGame()
    {
        var screen = CareBrushMiniGameLayout.Build();
        screen.SetMiniGameTileData(CarePlay.Block());
        return screen;
    }

    extension(TestGame game)
    {
        public TestGame Open(ISceneNode toy)
        {
            toy.Object.SetActive(true);
            if (toy.Object.Parent is null) game.Add(toy.Object);
            return game.Step();
        }

        /// <summary>Holds the mouse down on a tile, by default for long enough to clean it.</summary>
        public TestGame Scrub(CareBrushMinigameTile tile, double seconds = 1.7)
        {
            game.MouseDown(tile.Object.Position).Advance(seconds).MouseUp();
            return game;
        }

        /// <summary>Taps insects that are in sight and on their own, one at a time.</summary>
        public TestGame Boop(BeeComboCounter toy, int times)
        {
            for (int i = 0; i < times; i++)
            {
                game.Until(() => toy.bee_list.Exists(IsEasyPrey)).Click(toy.bee_list.Find(IsEasyPrey)!);
            }
            return game;

            bool IsEasyPrey(AtoBEE bee) =>
                bee.AcceptsClicks && Camera.Main.View.Contains(bee.Object.Position)
                && !toy.bee_list.Append(bee.play_button)
                    .Any(other => other != bee && other.GetBounds().Expanded(1).Contains(bee.Object.Position));
        }
    }
}
