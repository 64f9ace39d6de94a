namespace Hearthold.Game;

/// <summary>What the program that hosts the game decides: where things are, and what stands in for the system's services.</summary>
public sealed record GameSettings
{
    public const string DefaultInviteHost = "hearthold.example";

    /// <summary>The default forgets the key when the process ends, so a program that keeps its data folder must set this.</summary>
    public IKeySourceStore KeySourceStore { get; init; } = new MemoryKeySourceStore();

    public static GameSettings Current
    {
        get => App.Current.State<Holder>().settings;
        set => App.Current.State<Holder>().settings = value;
    }

    public ServerEndpoints Endpoints { get; init; } = new();

    /// <summary>Without any, nothing is posted.</summary>
    public AnalyticsSettings? Analytics { get; init; }

    public IPushService PushService { get; init; } = new NoPushService();
    public ISocialService SocialService { get; init; } = new NoSocialService();

    /// <summary>The host that invite links name. The game reads a link whatever its host.</summary>
    public string InviteHost { get; init; } = DefaultInviteHost;

    /// <summary>The invitation to the community's chat. Without one, the chat's button and popups are not offered.</summary>
    public Uri? CommunityLink { get; init; }

    /// <summary>How a player who named a server elsewhere can play on a server of this computer; none when that is where.</summary>
    public string? PlayHereInstead { get; init; }

    /// <summary>
    /// How many tile views the game scene makes ahead: a usual window's worth, at the widest zoom. More are made at need.
    /// </summary>
    public int ReadyTileViews { get; init; } = 1500;

    sealed class Holder
    {
        public GameSettings settings = new();
    }
}
