namespace Hearthold.Game;

/// <summary>
/// The map screen: what is selected, which tiles have views, how near the map is seen, and what the HUD's buttons do.
/// It also stands between the play session and the screens that the session shows.
/// </summary>
public sealed partial class ScreenController : Component, IUpdate
{
    public required SceneObject map_object;
    public required CustomButton full_screen_button;
    public required CustomFreeScroller full_screen_scroll;
    public required MultitouchZoomHandler zoom_handler;

    bool display_started;

    static PlayerTrackerController Avatars => PlayerTrackerController.GetObject();
    static BuildingDataProvider Catalogue => BuildingDataProvider.GetObject();
    static GameGrid Grid => GameGrid.GetObject();
    static HomeDataProvider Homes => HomeDataProvider.GetObject();
    static LocalUserMetadataProvider Metadata => LocalUserMetadataProvider.GetObject();
    static NPCAreaDataProvider NpcAreas => NPCAreaDataProvider.GetObject();
    static Cell CenterCell => Grid.GetCellFromWorldPosition(Vector2.Zero);

    public static ScreenController GetObject() => Scene.Get<ScreenController>();

    /// <summary>Brings a cell to the middle of the screen, and the player's avatar to the cell.</summary>
    public void ScrollMapToCell(Cell cell, bool from_initial_load, bool select_cell)
    {
        full_screen_scroll.OffsetBy(-Grid.GetCellCenter(cell));
        if (select_cell) SelectCell(cell);
        Avatars.TrackOrStartTrackingLocalPlayer(cell, OnMapAvatarDisplayActionType.Join);
        CheckCameraCenterInHotzone();
        SetupDisplayBounds();
        if (from_initial_load) StartDisplay();
    }

    public void Update()
    {
        BuildingInstantiationQueueDispatcher();
        if (!display_started) return;

        UpdateOnScroll();
        if (ShouldPlayMapSwipeTutorial()) PlayMapSwipeTutorial();
    }

    protected override void OnCreate() => WhileAlive(GameEvents.on_ready_to_play.Listen(OnReadyToPlay));

    protected override void OnStart()
    {
        map_object_original_scale = map_object.LocalScale;
        full_screen_scroll.SetScrollSpeedCap(new(ScrollSpeedCapAt(current_zoom_value)));
        SetupDisplayBounds();
        WhileAlive(App.Current.Display.Resized.Listen(SetupDisplayBounds));
        context_ui_controller.CloseContext();
        SetContext(default, UIContextType.None, null);
        StartPrompts();
    }

    void OnReadyToPlay()
    {
        WhileAlive(full_screen_button.click_event.Listen(OnClickSelectCell));
        WhileAlive(full_screen_button.double_click_event.Listen(OnDoubleClickCell));
        WhileAlive(zoom_handler.on_zoom.Listen(OnZoom));
        WhileAlive(GameEvents.on_click_start_care_minigame.Listen(OpenCareMinigameScreen));
        ListenToHud();
        AddBoundsToScreenScrollAndButton();
    }

    void StartDisplay()
    {
        display_started = true;
        GameEvents.on_display_start.Invoke(CenterCell);
        SelectCell(CenterCell);
    }

    // The window is followed even at rest, since a glide may take its last step and end within one frame.
    void UpdateOnScroll()
    {
        SetupDisplayBounds();
        if (!full_screen_scroll.IsScrolling()) return;
        CheckCameraCenterInHotzone();
        NoteFirstDrag();
    }
}
