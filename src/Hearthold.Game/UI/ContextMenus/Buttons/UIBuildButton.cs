namespace Hearthold.Game;

/// <summary>A build button that leaves a hollow when it has nothing to offer. The recent tiles use it too.</summary>
public sealed class UIBuildButton : BaseContextBuildButton
{
    public required ObjectSwitcher object_switcher;

    /// <summary>Prices a kind over the selected tile. <see cref="BuildingType.None"/> is nothing to offer.</summary>
    public void SetOption(BuildingType type, BuildingConfig? selected_tile, Key key)
    {
        SetSelectedTileBuildingType(selected_tile);
        if (type == BuildingType.None) SetAsSecondaryObj();
        else SetButtonBuilding(BuildingDataProvider.GetObject().GetBuildingConfig(type));
        SetKeyToActivate(key);
    }

    public override void SetButtonBuilding(BuildingConfig building_config)
    {
        object_switcher.Deactivate();
        base.SetButtonBuilding(building_config);
    }

    public void SetAsSecondaryObj()
    {
        displayed_building_config = null;
        object_switcher.SetAsSecondaryObj();
    }

    public override void PlayAudio()
    {
        if (object_switcher.IsSecondaryObjectActive()) AudioController.GetObject().ContextUIButtonBlocked.PlayOneshot();
        else base.PlayAudio();
    }
}
