/*
 * Puts together the looks that a MenuPlayButton can wear: a hidden islet, a type icon, a play icon
 * and a colour. Global and Event each give one look with an icon of its own, while Ordinary gives
 * the list from which an id's look can be picked by index. All of them end in the last Look
 * method. Each call builds new scene objects, so two calls never share an islet.
 */
namespace Hearthold.Game;

/// <summary>The islets that stand for maps.</summary>
public static class ServerLooks
{
    public static ServerVisualData Global() => Look(Theme.Leaf, "welcome/globe",
        IsletLayout.Ground(Theme.Grass,
                new("intro/apple", -78, 24, 1.3f), new("intro/blossom", 82, 24, 1.4f), new("intro/pine", -126, 4, 1.2f),
                new("intro/mill", 130, 2, 1.15f), new("intro/home", 0, -2, 2), new("intro/tulips", -84, -24, 0.8f))
            .Add(IsletLayout.Villager(avatar_ix: 0, color_ix: 0, IsletLayout.Hop).Moved(72, -26).Scaled(0.85f)));

    /// <summary>
    /// The two villagers hop 0.6 apart, so they do not move as one. The confetti starts at 170 over
    /// a strip 300 wide and lives long enough to cover between 30 × 2 = 60 and 60 × 3 = 180.
    /// </summary>
    public static ServerVisualData Event() => Look(Theme.Kindness, "welcome/flag",
        IsletLayout.Ground(Theme.Grass,
                new("tiles/Grass_FlagFence_Horizontal", -88, 20, 1.1f), new("tiles/Grass_FlagFence_Horizontal", 88, 20, 1.1f),
                new("welcome/manor", 0, 10, 2), new("tiles/Grass_Tent", -120, -10, 1.1f), new("intro/hearts", 126, -8))
            .Add(
                IsletLayout.Villager(avatar_ix: 1, color_ix: 7, IsletLayout.Hop).Moved(-58, -28).Scaled(0.85f),
                IsletLayout.Villager(avatar_ix: 3, color_ix: 2, IsletLayout.Hop, head_start: 0.6f).Moved(62, -28).Scaled(0.85f),
                new ParticleSystem
                {
                    Sprites = [Art.Get("hud/confetti")], Colors = AvatarCatalogue.Colors, Rate = 9, Prewarm = true,
                    Shape = new(300, 20), Direction = -90, Spread = 40, Speed = (30, 60),
                    Lifetime = (2, 3), Scale = (0.5f, 0.8f), Spin = (-200, 200),
                }.Moved(0, 170)));

    /// <summary>
    /// The order matters, because MenuPlayButton.SetServer turns an id into a position in its list:
    /// with these five, a noise of 0.3 gives 1.2 and so the second, snowy look. Adding, removing or
    /// moving an entry gives known ids another look.
    /// </summary>
    public static ServerVisualData[] Ordinary() =>
    [
        Look(Theme.Lilac, Color.Hex("#86b58a"),
            new("tiles/SwampTree", -92, 10, 1.5f), new("tiles/SwampReed", 84, 18, 1.1f), new("welcome/hut", 0, -4, 2),
            new("tiles/Swamp_Fungi3", 112, -12, 1.1f)),
        Look(Theme.Blue, Color.Hex("#eef5fc"),
            new("tiles/SnowPine2", -84, 20, 1.5f), new("tiles/SnowPine2", 92, 18, 1.3f), new("tiles/SnowPine1", -128, -2, 1.2f),
            new("welcome/chalet", 0, -2, 2), new("tiles/SnowMan3", 104, -20)),
        Look(Theme.Teal, Theme.Sand,
            new("tiles/PalmTree2", -92, 12, 1.6f), new("tiles/PalmTree", 118, 6, 1.3f), new("welcome/lighthouse", 4, 0, 2),
            new("tiles/Parasol", 74, -22), new("tiles/SandCastle", -62, -26, 0.9f)),
        Look(Theme.Amber, Color.Hex("#d9b088"),
            new("tiles/Wheat3", -72, 16, 1.1f), new("tiles/Corn3", 76, 18, 1.2f), new("tiles/Wheat3", -116, -8, 1.1f),
            new("welcome/barn-mill", 0, -2, 2), new("tiles/ScareCrow", 122, -6, 1.1f), new("tiles/Pumpkin2", 66, -28, 0.8f)),
        Look(Theme.Roof, Color.Hex("#e9e0d0"),
            new("tiles/Zen_Bamboo3", -100, 12, 1.4f), new("tiles/Zen_Lantern", 108, 2, 1.1f), new("intro/blossom", 6, 6, 2),
            new("tiles/Zen_Statue", -52, -24), new("tiles/Zen_Pebbles3", 62, -26, 0.8f)),
    ];

    /// <summary>
    /// Shared by the ordinary looks, which differ in colour, turf and props but carry the same type
    /// icon.
    /// </summary>
    static ServerVisualData Look(Color color, Color turf, params IsletProp[] props) =>
        Look(color, "welcome/friends", IsletLayout.Ground(turf, props));

    /// <summary>
    /// The islet must start hidden: MenuPlayButton hides only the look it showed last, so one that
    /// began visible would stay on the button beside the chosen one.
    /// </summary>
    static ServerVisualData Look(Color color, string type_icon, SceneObject islet) =>
        new(islet.Hidden(), Art.Get(type_icon), Art.Get("welcome/play"), color);
}
