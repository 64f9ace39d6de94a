namespace Hearthold.Game;

/// <summary>Shows a bubble over the button on its object once the pointer has rested there, or a finger has.</summary>
public sealed class HoverTip : Component, ILateUpdate
{
    const float rest_seconds = 0.45f, lift_pixels = 8, edge_pixels = 6;

    public required SceneObject tip;

    /// <summary>What the bubble leaves uncovered: it stands over its button, or else under it, or else not at all.</summary>
    public SceneObject[] keep_clear = [];

    float rested;
    bool tip_under;

    BaseCustomButton button => field ??= Object.Get<BaseCustomButton>()!;

    public void LateUpdate()
    {
        rested = button.AcceptsClicks && (button.IsHovered() || button.IsPressed()) ? rested + Time.Delta : 0;
        bool was_shown = tip.ActiveSelf;

        // Shown first, so that it has its size where it is placed.
        tip.SetActive(rested > rest_seconds);
        bool shown = tip.ActiveSelf && PlaceTip();
        if (shown && !was_shown) AudioController.GetObject().ContextUIButtonInfo.PlayOneshot();
        tip.SetActive(shown);
    }

    protected override void OnDisable()
    {
        rested = 0;
        tip.SetActive(false);
    }

    bool PlaceTip()
    {
        var (size, lift) = (tip.Size / Units.Pixels, lift_pixels / Units.Pixels);
        float reach = Math.Max(0, (App.Current.Display.Size.X / 2 - edge_pixels) / Units.Pixels - size.X / 2);
        var button = Object.Bounds;
        float x = Math.Clamp(button.Center.X, -reach, reach);
        foreach (bool under in (bool[])[false, true])
        {
            var place = new Vector2(x, under ? button.Min.Y - size.Y / 2 - lift : button.Max.Y + size.Y / 2 + lift);
            if (keep_clear.Any(part => part.ActiveInHierarchy && part.Bounds.Overlaps(new(place, size)))) continue;
            if (under != tip_under) PointTail(tip_under = under);
            tip.Position = place;
            return true;
        }
        return false;
    }

    void PointTail(bool up) => tip.Find(TileInfoLayout.TailName)?.Floating(up ? Anchor.Top : Anchor.Bottom, 0, -5);
}
