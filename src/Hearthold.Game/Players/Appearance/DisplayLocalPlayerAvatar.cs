namespace Hearthold.Game;

/// <summary>The local player's name in their colour, as it was when this first started.</summary>
public sealed class DisplayLocalPlayerAvatar : Component
{
    public required Label name_text;
    public IReadOnlyList<Label> color_text_list = [];

    public void SetInfo()
    {
        var profile = PlayerDataProvider.GetObject();
        name_text.Text = profile.GetPlayerName() ?? "";
        foreach (var label in color_text_list) label.Color = profile.GetAvatarColor(profile.GetAvatarColorIx());
    }

    protected override void OnStart() => SetInfo();
}
