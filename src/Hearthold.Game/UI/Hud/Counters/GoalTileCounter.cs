/*
 * Shows a chip with a tile's picture and a count such as 3/5, and marks the moment when the goal
 * is met. DisplayTile has to come first, since it stores the goal that UpdateTileCount compares
 * with and clears the completed mark; after that, a new count needs only UpdateTileCount.
 */
namespace Hearthold.Game;

/// <summary>How many tiles of a kind have been built, out of those asked for.</summary>
public sealed class GoalTileCounter : Component
{
    public const string CompleteClip = "GoalTileCounterComplete";

    public required Label counter_display;
    public required ClipPlayer anim;
    public required Renderer text_panel;
    public required Color complete_color;
    public required BuildingBuildersDisplay builders_display;
    public required UITileDisplay tile_display;

    int goal_requirement;
    BuildingType building_type;
    bool completed;

    public BuildingType GetBuildingType() => building_type;

    public void DisplayTile(BuildingType unlocked_tile_type, int goal_requirement, int goal_count)
    {
        Object.SetActive(true);
        (completed, building_type, this.goal_requirement) = (false, unlocked_tile_type, goal_requirement);
        tile_display.SetTileDisplayByType(building_type);
        builders_display.Display(building_type);
        UpdateTileCount(goal_count);
        anim.Play();
    }

    public void UpdateTileCount(int new_goal_count)
    {
        counter_display.Markup = $"{new_goal_count}/{goal_requirement}";
        // The count must equal the goal, and completed lets that happen once per DisplayTile: a
        // second update to 5/5 rewrites the text but does not replay the clip.
        if (new_goal_count != goal_requirement || completed) return;
        completed = true;
        anim.Play(CompleteClip);
        text_panel.Color = complete_color;
    }
}
