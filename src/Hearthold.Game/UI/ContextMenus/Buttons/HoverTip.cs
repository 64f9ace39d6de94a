namespace Hearthold.Game;

/// <summary>Shows a bubble over the button on its object once the pointer has rested there, or a finger has.</summary>
public sealed class HoverTip : Component, ILateUpdate
{
    const float rest_seconds = 0.45f, lift_pixels = 8, edge_pixels = 6;

    public required SceneObject tip;

    float rested;

    BaseCustomButton button => field ??= Object.Get<BaseCustomButton>()!;

    public void LateUpdate()
    {
        rested = button.AcceptsClicks && (button.IsHovered() || button.IsPressed()) ? rested + Time.Delta : 0;
        bool shown = rested > rest_seconds;
        if (shown && !tip.ActiveSelf) AudioController.GetObject().ContextUIButtonInfo.PlayOneshot();
        tip.SetActive(shown);
        if (shown) PlaceTip();
    }

    protected override void OnDisable()
    {
        rested = 0;
        tip.SetActive(false);
    }

    void PlaceTip()
    {
        var size = tip.Size / Units.Pixels;
        float reach = Math.Max(0, (App.Current.Display.Size.X / 2 - edge_pixels) / Units.Pixels - size.X / 2);
        var below = Object.Bounds;
        tip.Position = new(Math.Clamp(below.Center.X, -reach, reach), below.Max.Y + size.Y / 2 + lift_pixels / Units.Pixels);
    }
}
