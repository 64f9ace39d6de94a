namespace Hearthold.Game;

/// <summary>
/// The indicators on show at the screen's edge, which the names of the avatars in sight keep clear of as they do of the
/// interface: an indicator drawn over a name would leave only some of its letters.
/// </summary>
public sealed class ShownIndicators
{
    readonly List<CustomButton> shown = [];

    static ShownIndicators Current => App.Current.State<ShownIndicators>();

    public static void Set(CustomButton indicator, bool is_shown)
    {
        var list = Current.shown;
        int at = list.IndexOf(indicator);
        if (is_shown && at < 0) list.Add(indicator);
        else if (!is_shown && at >= 0) list.RemoveAt(at);
    }

    /// <summary>Whether an indicator on show stands over any of the box.</summary>
    public static bool Overlap(Bounds box)
    {
        foreach (var indicator in Current.shown)
        {
            if (indicator.GetBounds().Overlaps(box)) return true;
        }
        return false;
    }
}
