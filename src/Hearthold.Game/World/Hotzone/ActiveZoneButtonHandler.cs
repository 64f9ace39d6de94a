using System.Collections;

namespace Hearthold.Game;

/// <summary>The HUD's way to the hotzone. Until the player has seen its tutorial, a present stands in the button's place.</summary>
public sealed class ActiveZoneButtonHandler : Component
{
    public required CustomButton button, present_button;
    public required Image icon_render;
    public required Renderer back_renderer;
    public required Sprite inside_buildzone, outside_buildzone;
    public required Color inside_color, outside_color;
    public required ParticleSystem is_active_particle, update_particle;
    public required Action burst_full_screen_particle;

    public required IInitializable tutorial_popup_manager;
    public required Func<bool> is_tutorial_done;

    /// <summary>Shows the hotzone's popup if it can be shown, whatever the popups' cooldown.</summary>
    public required Action display_tutorial;

    bool previous_state_inside, claimed_present;

    public CustomButton GetButton() => button;

    public List<CustomButton> GetAllButtons() => [button, present_button];

    public void InsideHotZone() => SetLook(inside: true);

    public void OutsideHotZone() => SetLook(inside: false);

    public void OnClickHotZoneButton() => burst_full_screen_particle();

    protected override void OnStart()
    {
        WhileAlive(HotzoneDataProvider.GetObject().on_hotzone_changed.Listen(update_particle.Play));
        StartRoutine(ChooseButton());
    }

    IEnumerator ChooseButton()
    {
        var hotzone_data_provider = HotzoneDataProvider.GetObject();
        yield return Wait.Until(() => hotzone_data_provider.Initialized() && tutorial_popup_manager.Initialized());

        claimed_present = is_tutorial_done();
        WhileAlive(present_button.click_event.Listen(OnClickPresentButton));
        SetButtonsBasedOnTutorial();
    }

    void OnClickPresentButton()
    {
        if (claimed_present) return;
        display_tutorial();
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
        if (inside == previous_state_inside) return;
        previous_state_inside = inside;
        icon_render.Sprite = inside ? inside_buildzone : outside_buildzone;
        back_renderer.Color = inside ? inside_color : outside_color;
        if (inside) is_active_particle.Play();
        else is_active_particle.Stop();
    }
}
