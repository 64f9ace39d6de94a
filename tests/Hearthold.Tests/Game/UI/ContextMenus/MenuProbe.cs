/*
 * Reads the menus of a MenuStage as a player sees them. Offers, Keys and ButtonFor rest on
 * Buttons, which sorts the active build buttons by their x position, so the same index means the
 * same button in each until the menu changes. Requests and Covers look outward instead, at the
 * events the menus raise and the area they shield.
 */
namespace Hearthold.Tests;

static class MenuProbe
{
    /// <summary>The build buttons on show, from left to right.</summary>
    public static List<UIBuildButton> Buttons(this MenuStage stage) =>
        [.. stage.Menus.Object.GetAll<UIBuildButton>().Where(button => button.IsActiveAndEnabled)
            .OrderBy(button => button.Object.Position.X)];

    /// <summary>
    /// An empty button yields None and is not skipped, which keeps the positions in step with
    /// Buttons.
    /// </summary>
    public static List<BuildingType> Offers(this MenuStage stage) =>
        [.. stage.Buttons().Select(button => button.displayed_building_config?.building_type ?? BuildingType.None)];

    /// <summary>
    /// With duplicates this is the leftmost button. A kind that is not on offer gives index -1, and
    /// the lookup throws.
    /// </summary>
    public static UIBuildButton ButtonFor(this MenuStage stage, BuildingType kind) => stage.Buttons()[stage.Offers().IndexOf(kind)];

    public static string Keys(this MenuStage stage) =>
        string.Concat(stage.Buttons().Select(button => Widgets.KeyName(button.key_to_activate)));

    /// <summary>What the tag beneath a button says.</summary>
    public static string Tag(this UIBuildButton button) =>
        string.Join(" ", button.view.panel_image.Object.GetAll<Label>()
            .Where(label => label.IsActiveAndEnabled).Select(label => label.Text));

    /// <summary>Collects what the menus ask of the game from now on.</summary>
    public static List<string> Requests(this MenuStage stage)
    {
        // The listeners below must attach to the events of this stage's app, so it is made current
        // first.
        stage.App.MakeCurrent();
        // The list is returned empty and keeps growing as events arrive, so a test can hold it and
        // look again after each press.
        List<string> requests = [];
        GameEvents.on_build_clicked_events.Listen(kind => requests.Add($"build {kind}"));
        GameEvents.on_click_avatar_event.Listen(id => requests.Add($"avatar {id}"));
        GameEvents.on_join_build_event.Listen(() => requests.Add("join"));
        GameEvents.on_click_undo.Listen(() => requests.Add("undo"));
        GameEvents.on_click_clear.Listen(() => requests.Add("clear"));
        return requests;
    }

    /// <summary>
    /// False for every point once the menu is closed, since it then has no regions.
    /// </summary>
    public static bool Covers(this MenuStage stage, Vector2 point) =>
        stage.Menus.GetBounds().Any(region => region.GetBounds().Contains(point));
}
