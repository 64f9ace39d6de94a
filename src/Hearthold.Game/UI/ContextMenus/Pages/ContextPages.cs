namespace Hearthold.Game;

/// <summary>
/// Splits the options of the menu on its object into pages. They run from right to left: the next page lies to the left,
/// and is pulled in by a drag to the right or the left arrow key.
/// </summary>
public sealed class ContextPages : Component
{
    const string has_swiped_key = "has_swiped_build_menu";

    public required HorizontalChunkScroller item_scroller;

    int page_count, current_page_ix;

    IUpdateBuildOptions update_build_options => field ??= Object.Get<IUpdateBuildOptions>()!;

    ContextPagesPageIndexDisplay page_index_display => field ??= Scene.Get<ContextPanelController>().page_index_display;

    public int GetPageCount() => page_count;

    public int GetCurrentPageFirstBuildingIx() => GetFirstBuildingIxAtPage(current_page_ix);

    public int GetFirstBuildingIxAtPage(int page) => page * update_build_options.GetButtonListCount();

    /// <summary>Goes back to the first page.</summary>
    public void NewPageCount()
    {
        current_page_ix = 0;
        page_index_display.SetCurrentPageIx(0);
    }

    /// <summary>Takes the number of options. The page stays, even past the new last one.</summary>
    public void SetPageCount(int currently_display_count)
    {
        page_count = (int)MathF.Ceiling((float)currently_display_count / update_build_options.GetButtonListCount());
        page_index_display.SetPageCount(page_count);
        page_index_display.SetCurrentPageIx(current_page_ix);
    }

    public void PrevPage() => FlipTo(current_page_ix - 1);

    public void NextPage() => FlipTo(current_page_ix + 1);

    /// <summary>The arrows beside the dots are hint enough.</summary>
    public bool ShouldPlaySwipeTutorial() => false;

    public void OpenPages() => page_index_display.Object.SetActive(true);

    public void ClosePages() => page_index_display.Object.SetActive(false);

    protected override void OnEnable()
    {
        WhileEnabled(item_scroller.on_scroll_forward.Listen(PrevPage));
        WhileEnabled(item_scroller.on_scroll_back.Listen(NextPage));
        WhileEnabled(page_index_display.page_clicked.Listen(FlipTo));
    }

    void FlipTo(int page)
    {
        // A swipe fits within one button, and letting go must not choose whatever that button now offers.
        foreach (var button in Object.GetAll<BaseCustomButton>()) button.DropTouch();
        if (page < 0 || page == current_page_ix || (page > current_page_ix && page >= page_count)) return;

        SetHasSwipedBuildMenu();
        current_page_ix = page;
        update_build_options.UpdateBuildOptions(true);
    }

    static void SetHasSwipedBuildMenu()
    {
        var metadata = LocalUserMetadataProvider.GetObject();
        if (!metadata.GetValue<bool>(has_swiped_key)) metadata.SetValue(has_swiped_key, true);
    }
}
