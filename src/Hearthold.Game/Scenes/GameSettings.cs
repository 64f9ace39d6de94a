namespace Hearthold.Game;

/// <summary>What the program that hosts the game decides: where things are, and what stands in for the system's services.</summary>
public sealed record GameSettings
{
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

    sealed class Holder
    {
        public GameSettings settings = new();
    }
}
