/*
 * Fills a name plate from the resolver's cache and refills it whenever the shown player's record
 * is stored. SetInfoFromPlayerId picks the player, and the remembered id serves both later
 * enabling and the resolver's signal.
 */
namespace Hearthold.Game;

/// <summary>Any player's name plate: the name, the emblem and the player's colour.</summary>
public sealed class AvatarPlayerInfoDisplay : Component
{
    public required Label name_text;
    public required EmblemDisplay emblem_display;
    public IReadOnlyList<Label> color_text_list = [];

    /// <summary>Follows the name directly, as in "'s home".</summary>
    public string add_title = "";

    string? player_id;

    public void SetInfoFromPlayerId(string player_id)
    {
        this.player_id = player_id;
        // For a player not yet cached this is a short form of the id, which OnPlayerDataResolved
        // later replaces with the name.
        string name = PlayerDataResolver.GetObject().ResolvePlayerDisplayData(player_id, out _, out var color, out var emblem);
        name_text.Text = name + add_title;
        emblem_display.SetEmblem(emblem);
        foreach (var label in color_text_list) label.Color = color;
    }

    protected override void OnEnable()
    {
        if (player_id is not null) SetInfoFromPlayerId(player_id);
        if (Scene.Find<PlayerDataResolver>() is { } resolver)
            WhileEnabled(resolver.on_player_data_resolved.Listen(OnPlayerDataResolved));
    }

    void OnPlayerDataResolved(string resolved_id)
    {
        if (resolved_id == player_id) SetInfoFromPlayerId(resolved_id);
    }
}
