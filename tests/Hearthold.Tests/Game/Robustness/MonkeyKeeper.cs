/*
 * Supplies a random run with means, destinations and disturbances. SetDownSomewhereInteresting is
 * for a player who is free on the map: it fills the wallets, prepares a place and moves the view
 * there. Interrupt may be called at any time and does nothing unless the player is on the map and
 * known to the world. Both share the helpers that place buildings, and take their choices from the
 * same dice.
 */
namespace Hearthold.Tests;

/// <summary>Makes things happen to a <see cref="Monkey"/>, which left alone ends up penniless in the wilderness.</summary>
sealed class MonkeyKeeper(TestGame game, Random dice)
{
    public void SetDownSomewhereInteresting()
    {
        game.Get<KindnessResourceController>().Add(200);
        game.Get<SparkDataProvider>().Add(2);
        // The world keeps its own count of sparks, so it gets the same two as the client.
        game.World.GiveSparks(game.PlayerId, 2);

        // Only the arm that is drawn runs, so a character is freed or a building started just when
        // its number comes up. The upper limit of Next is exclusive, hence the + 1 to include the
        // last character.
        var place = dice.Next(4) switch
        {
            0 => dice.Pick(game.World.GetCharacterAreas()).GetCenter(),
            1 => dice.Pick(game.World.GetBuildings()).Cell,
            2 => FreeACharacter((NPCType)dice.Next((int)NPCType.KindnessTree, (int)NPCType.Panda + 1)),
            _ => StartABuilding(new(dice.Next(-20, 20), -30)),
        };
        GameEvents.on_goto_map_cell.Invoke(place, false);
    }

    /// <summary>Something that can come at any moment, whichever screen is open.</summary>
    public void Interrupt()
    {
        if (Scene.Name != GameScene.Name || !game.IsOnMap || !game.World.GetPlayers().Contains(game.PlayerId)) return;
        var selected = game.Screen.GetSelectedCell();
        // The list holds actions, not results: one is picked and the final call runs it alone. The
        // clock may also go back, by up to 24 hours.
        dice.Pick<Action>(
        [
            () => game.Server.Drop(),
            () => game.World.Kick(game.PlayerId, "Out"),
            () => game.App.LinkActivated.Invoke(InviteLink.Write(new(dice.Next(-9, 9), dice.Next(-9, 9), Protocol.GlobalServerId))),
            () => game.App.FocusChanged.Invoke(dice.Next(2) == 0),
            () => game.Platform.Now += TimeSpan.FromHours(dice.Next(-24, 48)),
            () => game.Server.Push(SoundMessages.Named(MessageNames.PushNotification)[0]),
            () => StartABuilding(selected),
            () => game.Place(Tile.Finished(BuildingType.Water, at: (selected.x, selected.y))),
            () => game.Get<PlayerXpController>().Add(40),
            FinishTheQuest,
            PointAtSomeoneToBan,
        ])();
    }

    void FinishTheQuest()
    {
        var quests = game.Get<QuestDataProvider>();
        // Without an active quest the comparison is null == false, which is false, and the loop
        // ends. Otherwise it reports whichever building the current step asks for until the quest
        // is done.
        while (quests.GetActiveQuest()?.IsDone() == false)
        {
            GameEvents.on_build_performed_event.Invoke(quests.GetCurrentStepBuildingType());
        }
    }

    void PointAtSomeoneToBan()
    {
        if (Wayfinder.IsFreeOnMap(game)) game.Screen.OnHoldClickAvatar(dice.Pick(game.World.GetPlayers()));
    }

    Cell StartABuilding(Cell cell)
    {
        game.Place(Tile.InProgress(BuildingType.House2, at: (cell.x, cell.y)));
        return cell;
    }

    Cell FreeACharacter(NPCType character)
    {
        // Areas are 5 cells wide and 10 apart, so they cannot overlap: a character numbered 3 gets
        // 28 to 32, the next one 38 to 42.
        int x = 10 * (int)character;
        var area = new NpcAreaData { npc_id = character, x_start = x - 2, x_end = x + 2, y_start = 58, y_end = 62, is_done = true };
        var tiles = Tile.Field(BuildingType.Grass, (x - 2, 58), (x + 2, 62)).Append(Tile.Character(character, (x, 60))).ToList();
        tiles.ForEach(tile => tile.corrupted = true);
        game.Place(tiles).Server.Push(new GetNpcAreaDataResponse { npc_area = area });
        game.Get<NPCAreaDataProvider>().SetJoinedNpcBuild(character);
        // Lets the game take in the pushed area before the caller moves the view to it.
        game.Step();
        return area.GetCenter();
    }
}
