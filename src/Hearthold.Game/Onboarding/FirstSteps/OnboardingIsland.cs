namespace Hearthold.Game;

/// <summary>The prepared map of the first-run tutorial. Everything on it starts hidden.</summary>
public sealed class OnboardingIsland
{
    public required GameGrid grid;
    public required IslandFraming framing;
    public required OnMapNPCDisplay local_player, pel_avatar, kor_avatar;

    /// <summary>Their children are what the three reveals show, in order.</summary>
    public required SceneObject stage_one_container, stage_two_container, third_stage_container;

    public required GridPositionedObject empty_tile, build_grass_tile, build_tree_tile, build_flower_tile;
    public required GridPositionedObject house_tile, inprogress_tile, join_house_tile;

    /// <summary>The hit area that is put on the cell to tap.</summary>
    public required CustomButton tutorial_button;

    public required ClipPlayer tile_cursor;
}
