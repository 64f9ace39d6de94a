namespace Hearthold.Game;

/// <summary>A menu with more options than buttons.</summary>
public interface IUpdateBuildOptions
{
    /// <summary>Refills the buttons from the page that its <see cref="ContextPages"/> is on.</summary>
    void UpdateBuildOptions(bool building_type_is_same_as_previous_selection);

    /// <summary>The options on a page.</summary>
    int GetButtonListCount();
}
