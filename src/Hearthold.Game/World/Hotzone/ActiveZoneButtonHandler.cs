/*
 * Shows one of two HUD buttons, the hotzone button or a present, and paints the hotzone button by
 * whether the player is inside the zone. ChooseButton waits for the providers and reads the
 * tutorial state into claimed_present; after that, only a click on the present changes it. The
 * inside and outside look is separate from this choice and is driven through InsideHotZone and
 * OutsideHotZone.
 */
using System.Collections;

namespace Hearthold.Game;

/// <summary>The HUD's way to the hotzone. Until the player has seen its tutorial, a present stands in its place.</summary>
public sealed class ActiveZoneButtonHandler : Component
{
    public required CustomButton button, present_button;
    public required Image icon_render;
    public required Renderer back_renderer;
    public required Sprite inside_buildzone, outside_buildzone;
    public required Color inside_color, outside_color;
    public required ParticleSystem is_active_particle, update_particle;

    bool previous_state_inside, claimed_present;

    static TutorialPopupManager Popups => TutorialPopupManager.GetObject();

    public CustomButton GetButton() => button;

    public List<CustomButton> GetAllButtons() => [button, present_button];

    public void DisableAllButtons() => GetAllButtons().ForEach(each => each.Object.SetActive(false));

    public void UpdateHotZone() => update_particle.Play();

    public void InsideHotZone() => SetLook(inside: true);

    public void OutsideHotZone() => SetLook(inside: false);

    public void OnClickHotZoneButton() => ScreenParticleController.GetObject().BurstFullScreenParticle();

    protected override void OnStart()
    {
        WhileAlive(HotzoneDataProvider.GetObject().on_hotzone_changed.Listen(UpdateHotZone));
        StartRoutine(ChooseButton());
    }

    IEnumerator ChooseButton()
    {
        var hotzone_data_provider = HotzoneDataProvider.GetObject();
        // The tutorial state is read only once Popups is initialised, and the present's listener
        // is attached after that, so no click is handled before claimed_present has its real
        // value.
        yield return Wait.Until(() => hotzone_data_provider.Initialized() && Popups.Initialized());

        claimed_present = Popups.IsTutorialDone(PopupTutorialType.HotZone);
        WhileAlive(present_button.click_event.Listen(OnClickPresentButton));
        SetButtonsBasedOnTutorial();
    }

    void OnClickPresentButton()
    {
        if (claimed_present) return;
        Popups.DisplayPopupIfAble(PopupTutorialType.HotZone, ignore_popup_cooldown: true);
        claimed_present = true;
        SetButtonsBasedOnTutorial();
    }

    void SetButtonsBasedOnTutorial()
    {
        button.Object.SetActive(claimed_present);
        present_button.Object.SetActive(!claimed_present);
    }

    void SetLook(bool inside)
    {
        // Returns when the side has not changed, so repeated reports do not play or stop
        // is_active_particle again. The field starts as false, so at first only a call for inside
        // has an effect.
        if (inside == previous_state_inside) return;
        previous_state_inside = inside;
        icon_render.Sprite = inside ? inside_buildzone : outside_buildzone;
        back_renderer.Color = inside ? inside_color : outside_color;
        if (inside) is_active_particle.Play();
        else is_active_particle.Stop();
    }
}
