/*
 * Draws the page dots and turns clicks into page requests. ContextPages sets the count and then
 * the current page, and listens to page_clicked. A click does not move the marks here; they change
 * when ContextPages sets the page again.
 */
namespace Hearthold.Game;

/// <summary>A dot for each page, between two arrows. It hides itself for fewer than two pages.</summary>
public sealed class ContextPagesPageIndexDisplay : Component
{
    const float dead_end_alpha = 0.3f;

    /// <summary>A dot or an arrow asks for this page, which may lie beyond either end.</summary>
    public readonly Signal<int> page_clicked = new();

    public required Template<BuildContextSinglePageDisplay> view_template;
    public required SceneObject single_page_display_container;
    public required CustomButton previous_button, next_button;

    readonly List<BuildContextSinglePageDisplay> page_display_objects = [];
    int current_page_ix;

    public void SetPageCount(int count)
    {
        bool should_be_active = count > 1;
        Object.SetActive(should_be_active);
        // An unchanged count keeps its dots. New dots get their look only from SetCurrentPageIx,
        // which has to follow.
        if (count == page_display_objects.Count) return;

        page_display_objects.ForEach(dot => dot.Object.Destroy());
        page_display_objects.Clear();
        // A single page gets no dot, so the list is then empty and does not hold one entry.
        for (int page = 0; should_be_active && page < count; page++) AddDot(page);
    }

    public void SetCurrentPageIx(int ix)
    {
        current_page_ix = ix;
        for (int page = 0; page < page_display_objects.Count; page++) page_display_objects[page].SetDisplay(page == ix);
        previous_button.Object.Alpha = ix > 0 ? 1 : dead_end_alpha;
        // With three dots and ix 2, 3 < 3 fails and the arrow fades. It can still ask for page 3,
        // which ContextPages ignores.
        next_button.Object.Alpha = ix + 1 < page_display_objects.Count ? 1 : dead_end_alpha;
    }

    protected override void OnEnable()
    {
        WhileEnabled(previous_button.click_event.Listen(() => page_clicked.Invoke(current_page_ix - 1)));
        WhileEnabled(next_button.click_event.Listen(() => page_clicked.Invoke(current_page_ix + 1)));
    }

    void AddDot(int page)
    {
        var dot = view_template.Instantiate(single_page_display_container);
        page_display_objects.Add(dot);
        // Bound to the dot's life and not to enabling, because dots come and go with the count.
        dot.WhileAlive(dot.Object.Get<CustomButton>()!.click_event.Listen(() => page_clicked.Invoke(page)));
    }
}
