/*
 * Puts together the drag game: a hidden screen holding one LogAction for each chore, run by a
 * LogQuest that shows them one at a time. Each chore pairs two areas with the pictures lying on
 * them, and a LogActionDisplay moves the pictures after the touch. All chores share one splash,
 * which hangs on the screen itself so that it can go on after its chore is hidden.
 */
namespace Hearthold.Game;

public static class DragTasksLayout
{
    /// <summary>
    /// Each area lies reach from the middle, so the centres are 340 apart and the 170 wide hit
    /// boxes leave a gap of 170 between them.
    /// </summary>
    const float area_size = 170, reach = 170;

    static readonly (string Wish, string Thing, BuildingType Place)[] chores =
    [
        ("Put a log on the fire", "care/log", BuildingType.GrassCampfire1),
        ("Water the sunflower", "care/can", BuildingType.SunFlower),
        ("Pack the picnic", "care/apple", BuildingType.Picnic_Basket),
        ("Take the bee home", "care/bee", BuildingType.BeeHive1),
    ];

    /// <summary>
    /// The hand moves from x = -102 to 102 between 0.55 and 1.65 seconds. It is transparent at both
    /// ends of the loop, so its jump back to the start is not seen.
    /// </summary>
    static readonly Clip pointing = new Clip("Pointing", 2.2f, loops: true)
        .X(Curve.From(-reach * 0.6f, reach * 0.6f, Ease.InOut).During(0.25f, 0.75f))
        .Alpha(Curve.Keys((0.1f, 0), (0.25f, 1), (0.8f, 1), (0.95f, 0)));

    public static LogQuest Build()
    {
        var screen = CareScenery.Screen("DragTasks", Theme.Lilac.Lighter(0.5f), LogAction.InputLayer);
        var cheer = CareEffects.Splash(burst: 26, speed: 420, scale: 1.1f).OnLayer(Layers.Screen, CareScenery.Effects);
        List<LogAction> tasks = [.. chores.Select(chore => Chore(chore.Wish, chore.Thing, chore.Place, cheer))];
        var close = CareScenery.CloseButton(screen, LogAction.InputLayer);
        screen.Add(tasks.Select(task => task.Object))
            .Add(CareScenery.Wallet(), CareScenery.Hint("Drag one onto the other"), close, cheer);
        return screen.As(new LogQuest { log_actions = tasks });
    }

    static LogAction Chore(string wish, string thing, BuildingType place, ParticleSystem cheer)
    {
        // The bobbing icon sits inside a stack because LogActionDisplay sets the position of the
        // outer object in every frame.
        SceneObject carried = Ui.Stack(Ui.Icon(thing, size: 104).Playing(Motion.Bob)).Free();
        SceneObject awaiting = new TileIcon(72).Show(place).Free().Scaled(1.7f);
        SpriteRenderer from = Area("From", carried).Moved(-reach, 0), to = Area("To", awaiting).Moved(reach, 0);
        var trail = Ui.Group("Trail",
            Enumerable.Range(-2, 5).Select(step => Ui.Disc(Color.White, size: 12).Free().Moved(step * 28, 0).Object));
        var guide = Ui.Group("Guide", Ui.Sprite("menus/hand").Playing(pointing)).OnLayer(Layers.Screen, CareScenery.Things + 2);
        var title = Widgets.Card(radius: 26, Ui.Label(Theme.Title, wish)).High(52).Padded(18, 0).Free().Playing(Motion.SlideUp);

        // In a narrow window the drag runs downhill, and the pictures stay upright.
        var way = Ui.Group("Way", trail, from, to, guide).Adapting((each, canvas) =>
        {
            // The limit is 2 * (170 + 102) = 544 units of canvas width, enough for both areas and
            // a small margin.
            bool narrow = canvas.X < 2 * (reach + area_size * 0.6f);
            each.Turned(narrow ? -72 : 0).Scaled(narrow ? 0.8f : 1).Moved(0, narrow ? -40 : 0);
            from.Object.Rotation = to.Object.Rotation = -each.Rotation;
            title.Moved(0, narrow ? 218 : 170);
        });

        var action = Ui.Group(wish, title, way).Hidden().As(new LogAction { colliders = [from, to] });
        // The pictures must come in the order of the colliders, since LogActionDisplay pairs them
        // by position.
        action.As(new LogActionDisplay { action = action, pictures = [carried, awaiting], guide = guide, cheer = cheer });
        return action;
    }

    // Only the ring takes the tint.
    static SpriteRenderer Area(string name, SceneObject picture)
    {
        var ring = Ui.Sprite("care/ring").Named(name)
            .Holding(Widgets.Card(radius: 76).Sized(152).Free(), picture).Playing(Motion.PopIn);
        ring.As(new HitBox { Size = new(area_size) });
        return ring;
    }
}
