using Newtonsoft.Json;

namespace Hearthold.Game;

/// <summary>Receives the invites that the game is opened with, at launch or while it runs. It lasts the whole run.</summary>
public sealed class DeepLinkProcessor : Component
{
    /// <summary>The newest invite, until the player goes back to the server list.</summary>
    public static DeepLinkData? last_deeplink => State.last_deeplink;

    public static Signal<DeepLinkData> on_receive_deep_link => State.received;

    static Links State => App.Current.State<Links>();

    public static void ResetLastDeeplink() => State.last_deeplink = null;

    public static void OnDeepLinkActivated(string url)
    {
        if (InviteLink.Read(url) is not { } link) return;

        // Anyone can write a link, so its line breaks must not pass for lines of the log.
        Log.Error($"URL {JsonConvert.ToString(url)[1..^1]}");
        State.last_deeplink = link;
        on_receive_deep_link.Invoke(link);
    }

    protected override void OnCreate()
    {
        if (!this.KeepAsOnlyCopy()) return;
        WhileAlive(App.Current.LinkActivated.Listen(OnDeepLinkActivated));
        if (App.Current.Info.LaunchLink is { Length: > 0 } link) OnDeepLinkActivated(link);
    }

    sealed class Links
    {
        public readonly Signal<DeepLinkData> received = new();
        public DeepLinkData? last_deeplink;
    }
}
