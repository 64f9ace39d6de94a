namespace Hearthold.Game;

public static class BoostRegenLayout
{
    /// <summary>A pill for beside the kindness counter. It takes no room while no boost is running.</summary>
    public static BoostRegen Build()
    {
        Label factor, timer;
        var holder = Ui.Pill(Theme.Paper, height: 28,
                Ui.Row(gap: 5,
                    Ui.Pill(Theme.Kindness, height: 22, factor = Ui.Label(Theme.Tag)).Playing(Motion.Pulse),
                    timer = Ui.Label(Theme.Number.Sized(14)).Wide(64)))
            .WithEdge(3, Theme.DropEdge).Padded(3, 0, 9, 0).Playing(Motion.PopIn);

        return Ui.Stack(holder).Named("BoostRegen")
            .As(new BoostRegen { multiply_display = factor, timer_display = timer, display_holder = holder });
    }
}
