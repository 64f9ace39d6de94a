namespace Hearthold.Common;

/// <summary>Also the form of "push_add_remote_player_home".</summary>
public sealed class GetPlayerHomeResponse() : CommandBase(MessageNames.GetUserHomeResponse)
{
    public PlayerHomeAreaData? home_area;
}
