namespace Hearthold.Game;

/// <summary>The badge of a kind that takes more than one builder.</summary>
public sealed class BuildingBuildersDisplay : Component
{
    public required SceneObject builders_counter;
    public required Label builders_required;

    public void Display(BuildingType type)
    {
        int builders = BuildingDataProvider.GetObject().GetBuildingConfig(type).required_builders;
        builders_counter.SetActive(builders > 1);
        builders_required.Markup = $"{builders}";
    }

    public void Hide() => builders_counter.SetActive(false);
}
