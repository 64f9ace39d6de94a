/*
 * Plays one long session from a first quest to a freed character and on to a second map, checking
 * the client against the local server on the way. The quest's sparks pay for the player's share of
 * an area, the simulated neighbours finish the rest, and claiming the character unlocks its
 * building kind. Grow, FindOffer and Tap do the building through the visible menus. They depend on
 * the camera's position and on which menu is open, so the order of steps matters.
 */
namespace Hearthold.Tests;

/// <summary>The whole arc, played with mouse and keys alone against the local server and its neighbours.</summary>
public sealed class QuestToCharacterTests : IDisposable
{
    const string other_map = "orchard";
    const BuildingType gift = BuildingType.KindnessFlower1;

    // One quest pays for the player's half of the first area, which otherwise takes six.
    const int sparks_a_quest = 12;

    readonly TestGame game = new(world => world with
    {
        Neighbours = 5,
        CharacterAreas = true,
        EventMap = other_map,
        QuestSparkReward = sparks_a_quest,
    });

    /// <summary>
    /// The client's own count, compared with the server's record after earning and after spending.
    /// </summary>
    int Sparks => game.Get<SparkDataProvider>().GetAmount();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_quests_sparks_free_a_character_whose_tiles_stay_on_its_own_map()
    {
        game.AsReturningPlayer(kindness: 2000, level: 5, unseen_popups: [PopupTutorialType.Quest]).EnterMap(at: new(-60, -60));
        game.Click("UnlockQuests").Until(() => game.Shows("A little quest")).Advance(1).Press(Key.Return);
        Grow(BuildingType.Flower);
        // Grow has left the Flower's menu open, and the gift must be missing from it until the
        // character is claimed.
        Assert.Null(FindOffer(gift));

        FinishQuest();
        game.Until(() => game.Shows("Claim!")).Click("Quest").Advance(1).Click("Collect");
        Assert.Equal((sparks_a_quest, sparks_a_quest), (Sparks, game.World.GetSparks(game.PlayerId)));

        var area = game.Characters.GetActiveNpcArea()!;
        SpendSparksOn(area);
        Assert.Equal((0, 0), (Sparks, game.World.GetSparks(game.PlayerId)));
        // The player has no sparks left, so the neighbours have to finish the area, which is why
        // the wait is so long.
        game.Until(() => game.Characters.GetAllCompleteNpcs().Count == 1, within_seconds: 600).Advance(1);
        Assert.All(area.Cells(), cell => Assert.Equal(game.World.GetBuilding(cell)!.building_type, KindAt(cell)));

        // This tap claims the character; only the one after the reveal is closed makes it speak.
        Tap(area.GetCenter());
        game.Until(() => game.Get<NPCUnlockedScreen>().claim_prize_btn.IsActiveAndEnabled).Advance(0.5).Click("Claim");
        Assert.True(game.Get<EmblemDataProvider>().IsEmblemUnlocked(EmblemType.NPCKindnessTree));

        Tap(area.GetCenter());
        var character = (NPCBuildingDisplay)game.Screen.GetViewAt(area.GetCenter())!;
        game.Until(() => character.template.npc_text_list.Select(SpokenLetter.WholeLine).Any(game.Shows));

        var bud = Grow(gift);
        Assert.Equal(gift, game.World.GetBuilding(bud)!.building_type);

        game.Press(Key.O).Press(Key.L).Press(Key.Return).Until(() => game.Shows("Where shall we build?")).Advance(1);
        // If the choice opens on the global server, one step to the right reaches the event map.
        if (game.Shows("GLOBAL SERVER")) game.Press(Key.RightArrow);
        game.Press(Key.Return).UntilOnMap().Advance(1);
        Assert.Equal(other_map, game.Connection.GetServerId());
        Grow(BuildingType.Flower);
        Assert.Null(FindOffer(gift));
        // An offer that is present shows that the menu was open and searched, so the missing gift
        // above means something.
        Assert.NotNull(FindOffer(BuildingType.SunFlower));
    }

    void FinishQuest()
    {
        var quests = game.Get<QuestDataProvider>();
        var line = quests.GetActiveQuest()!;
        // The needed progress caps the number of builds, so a quest that stops counting fails the
        // assertion below instead of looping forever. The kind is read anew each time because the
        // current step can change.
        for (int builds = line.GetNeededProgressToComplete(); builds > 0 && !line.IsDone(); builds--)
        {
            Grow(quests.GetCurrentStepBuildingType());
        }
        Assert.True(line.IsDone());
    }

    void SpendSparksOn(NpcAreaData area)
    {
        game.Press(Key.C).Until(() => game.CenterCell == area.GetCenter()).Advance(1);
        for (int spark = 0; spark < sparks_a_quest; spark++)
        {
            // Picks a cell under construction that nobody has helped yet, so each spark goes to a
            // different one. Last throws if the neighbours have left none.
            Tap(area.Cells().Last(cell => game.Grid.GetBuildingAtCell(cell) is { build_in_progress: true, builders: [] }));
            game.Press(Key.J);
        }
    }

    /// <summary>Builds a kind on a free cell in view, with all that has to come before it, and leaves its menu open.</summary>
    Cell Grow(BuildingType type)
    {
        // Recurses down upgrade_from until a kind that needs no predecessor, which goes on a free
        // cell; each caller then upgrades that same cell.
        var below = TileCatalogue.Default[type].upgrade_from;
        var cell = below == BuildingType.None ? FreeCell() : Grow(below);
        Tap(cell);
        game.Click(FindOffer(type) ?? throw new InvalidOperationException($"No menu offers {type}."));
        Assert.Equal(type, KindAt(cell));

        var level_up = game.Get<LevelUpScreenController>();
        // A build can raise the player's level, and that screen has to be dismissed before the
        // cell can be tapped again.
        if (level_up.IsActiveAndEnabled) game.Until(() => game.Shows("Continue")).Press(Key.Return);
        // The upgrade menu is wanted next, so construction has to be over before the last tap
        // opens it.
        game.Until(() => !game.Grid.GetBuildingAtCell(cell)!.build_in_progress, within_seconds: 120);
        Tap(cell);
        return cell;
    }

    /// <summary>Looks through every page of the open menu's tabs.</summary>
    UIBuildButton? FindOffer(BuildingType type)
    {
        const int most_tabs = 3, most_pages = 5;
        // Turns 5, 10 and 15 press Tab and the others turn a page, so each tab is looked at five
        // times before the next.
        for (int turn = 1; turn <= most_tabs * most_pages; turn++)
        {
            var offer = game.Get<ContextUIController>().Object.GetAll<UIBuildButton>()
                .FirstOrDefault(button => button.IsActiveAndEnabled && button.displayed_building_config?.building_type == type);
            if (offer is not null) return offer;
            game.Press(turn % most_pages == 0 ? Key.Tab : Key.RightArrow);
        }
        return null;
    }

    /// <summary>
    /// Searches 52 cells, row by row from six left of the centre to six right of it; First throws
    /// if none is free.
    /// </summary>
    Cell FreeCell() =>
        (from y in Enumerable.Range(0, 4) from x in Enumerable.Range(-6, 13) select game.CenterCell + new Cell(x, y))
        .First(cell => KindAt(cell) is null);

    BuildingType? KindAt(Cell cell) => game.Grid.GetBuildingAtCell(cell)?.building_type;

    void Tap(Cell cell) => game.ClickCell(cell.x, cell.y);
}
