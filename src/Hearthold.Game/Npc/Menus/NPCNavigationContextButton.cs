/*
 * Holds the cell of one area and sends the player there on a click. The menu calls either
 * SetNavigationButton, for the character's own look, or SetAsSecondaryObj, for the locked one;
 * both store the cell and enable the button.
 */
namespace Hearthold.Game;

/// <summary>Takes the player to a character's area, also while that character is still a secret.</summary>
public sealed class NPCNavigationContextButton : CustomButton
{
    public required Image icon_renderer;
    public required Renderer back_color_renderer;
    public required Label name_text;
    public required ObjectSwitcher object_switcher;

    Cell cell;

    public void SetNavigationButton(NPCType type, Cell target)
    {
        var npc_config = NPCDataProvider.GetObject().GetNPCConfig(type);
        // Slots are used again on each update, so one that last wore the locked face has to be
        // switched back.
        object_switcher.Deactivate();
        cell = target;
        SetEnabled(true);
        back_color_renderer.Color = npc_config.button_color;
        icon_renderer.Sprite = npc_config.npc_sprite;
        name_text.Text = npc_config.building_name;
    }

    /// <summary>The locked look.</summary>
    public void SetAsSecondaryObj(Cell target)
    {
        cell = target;
        object_switcher.SetAsSecondaryObj();
        SetEnabled(true);
    }

    public void PlayEnterAnimation(float delay) => ContextWidgets.Entrance(this).PlayEnterAnimation(delay);

    /// <summary>
    /// Only the sound differs for a locked character: OnClick travels to the cell all the same.
    /// </summary>
    public override void PlayAudio()
    {
        var audio = AudioController.GetObject();
        (object_switcher.IsSecondaryObjectActive() ? audio.ContextUIButtonBlocked : audio.TilePlaced).PlayOneshot();
    }

    protected override void OnClick() => GameEvents.on_goto_map_cell.Invoke(cell, false);
}
