/*
 * Shows one server as a button with its scenery, colours, icons and name. The three public setters
 * choose a look and a caption, and all pass through SetButtonsVisualsAndText, which stores the id
 * and swaps the scenery.
 */
using System.Globalization;

namespace Hearthold.Game;

/// <summary>The button that stands for one server. An id gets the same look on every device.</summary>
public sealed class MenuPlayButton : CustomButton
{
    public const string UpdateTrigger = "UpdateButton";

    public required Panel button_color;
    public required Image server_type, play_render;
    public required Label server_name_display;
    public required ServerVisualData global_server_button, event_server_button;
    public required IReadOnlyList<ServerVisualData> server_visual_list;

    SceneObject? current_button_visuals_obj;
    string server_id = "";

    public string GetServerId() => server_id;

    public void SetServer(string server_id)
    {
        // Adds up the character codes, so "ab" gives 97 + 98 = 195. "ba" gives the same sum and
        // length, and therefore the same look.
        float sum = server_id.Aggregate(0f, (total, unit) => total + unit);
        float noise = Math.Clamp(Noise.GetGlobalNoise(sum, server_id.Length), 0, 1);
        // With five looks, a noise of 0.6 gives 2.4 and so index 2. The clamp above keeps the
        // index inside the list, which must not be empty. Reordering or resizing the list changes
        // the look of existing ids.
        var look = server_visual_list[(int)MathF.Round(noise * (server_visual_list.Count - 1))];
        SetButtonsVisualsAndText(server_id, look, server_id);
    }

    public void SetPelKorServer(string server_id) => SetButtonsVisualsAndText(server_id, global_server_button, "GLOBAL");

    public void SetEventServer(string server_id) => SetButtonsVisualsAndText(server_id, event_server_button, "FAIRHAVEN");

    void SetButtonsVisualsAndText(string id, ServerVisualData look, string server_name)
    {
        server_id = id;
        // The old scenery goes before the new one comes, since both may be the same object, which
        // must end up active.
        current_button_visuals_obj?.SetActive(false);
        current_button_visuals_obj = look.button_visuals_obj;
        current_button_visuals_obj.SetActive(true);

        server_name_display.Text = $"{server_name.ToUpper(CultureInfo.CurrentCulture)} SERVER";
        (button_color.Color, button_color.EdgeColor) = (look.color, Theme.Shade(look.color, 0.35f));
        ImageUtils.SetSprite(look.server_type_sprite, server_type);
        ImageUtils.SetSprite(look.play_sprite, play_render);
        GetCustomAnimator()?.SetTrigger(UpdateTrigger);
    }
}
