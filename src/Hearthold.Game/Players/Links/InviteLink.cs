using System.Globalization;

namespace Hearthold.Game;

/// <summary>The form of an invite: <c>https://host/hearthold?server_id=…&amp;x=…&amp;y=…</c></summary>
public static class InviteLink
{
    const string path = "/hearthold";

    public static string Write(DeepLinkData place)
    {
        string host = GameSettings.Current.InviteHost, server = Uri.EscapeDataString(place.server_id);
        return FormattableString.Invariant($"https://{host}{path}?server_id={server}&x={place.x}&y={place.y}");
    }

    /// <summary>
    /// None unless there is a query of three parts or more, each with a value. The values are known by their order, not by
    /// their keys, and the host and path are not looked at.
    /// </summary>
    public static DeepLinkData? Read(string url)
    {
        if (url.Split('?') is not [_, var query, ..]) return null;

        var values = query.Split('&').Select(part => part.Split('=').ElementAtOrDefault(1)).ToList();
        return values is [{ } server, { } x, { } y, ..]
            ? new(Number(x), Number(y), Uri.UnescapeDataString(server))
            : null;
    }

    static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : 0;
}
