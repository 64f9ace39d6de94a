namespace Hearthold.Game;

/// <summary>What stands over an unfinished building: scaffolding, a hammer that asks for help, and a progress bar.</summary>
public sealed class BuildingSite : Component
{
    public required SceneObject scaffold_obj, hammer_obj, bar_obj, progress_bar_obj;

    public void Show(BuildingData data, BuildingConfig config, bool local_player_helped)
    {
        bool corrupted = data.building_type == BuildingType.Corrupted;
        scaffold_obj.SetActive(!corrupted);
        hammer_obj.SetActive(!corrupted && !local_player_helped);

        // A whole corrupted area of empty bars would only be clutter.
        bar_obj.SetActive(!corrupted || data.builders.Count > 0);
        DisplayBuildProgress(data, config);
    }

    void DisplayBuildProgress(BuildingData data, BuildingConfig config) =>
        progress_bar_obj.LocalScale = new(Math.Clamp((float)data.builders.Count / config.required_builders, 0, 1), 1);
}
