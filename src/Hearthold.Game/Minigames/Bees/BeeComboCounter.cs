/*
 * Listens to the taps on all insects it is given and keeps one chain across them. A tap within the
 * time limit lengthens the chain and restarts the limit, and a later one begins again at 1. The
 * count pops up where the tap was, and a full ten adds kindness.
 */
namespace Hearthold.Game;

/// <summary>Counts a chain of quick taps on insects, and pays for every tenth.</summary>
public sealed class BeeComboCounter : Component
{
    const int taps_per_payment = 10, payment = 10;

    public required List<AtoBEE> bee_list;
    public required ClipPlayer combo_holder;
    public required Label counter;

    /// <summary>The longest pause within a chain, in milliseconds.</summary>
    public float combo_timer = 2500;

    int bee_combo;

    /// <summary>
    /// Created on first use, so changing combo_timer after the first tap has no effect.
    /// </summary>
    TimeInterpolator ComboTimer => field ??= new(combo_timer);

    public void AddHit(CustomButton button, Vector2 start, Vector2 end)
    {
        // Moved before the payment, because the gain particles start from this position.
        combo_holder.Object.Position = end;
        bee_combo = ComboTimer.IsActive() ? bee_combo + 1 : 1;
        AddResourcesIfShould();
        counter.Text = $"{bee_combo}";
        combo_holder.Object.SetActive(true);
        combo_holder.Play();
        ComboTimer.Activate();
    }

    protected override void OnEnable()
    {
        bee_combo = 0;
        combo_holder.Object.SetActive(false);
        foreach (var bee in bee_list) WhileEnabled(bee.click_event.Listen(AddHit));
    }

    void AddResourcesIfShould()
    {
        // Taps 10, 20, 30 and so on pay; a chain broken at 9 pays nothing.
        if (bee_combo % taps_per_payment != 0) return;
        KindnessResourceController.GetObject().Add(payment);
        ScreenParticleController.GetObject().OnGainResourceFromUI(combo_holder.Object.Position);
    }
}
