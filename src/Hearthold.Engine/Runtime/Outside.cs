namespace Hearthold.Engine;

/// <summary>The ways out of the game: sharing a text and opening a link.</summary>
public sealed class Outside
{
    readonly Signal<bool> shared = new();

    /// <summary>Raised with whether it worked, for the notice on screen.</summary>
    public static Signal<bool> Shared => App.Current.State<Outside>().shared;

    public static bool Share(string subject, string text)
    {
        bool done = App.Current.Platform.Share(subject, text);
        Shared.Invoke(done);
        return done;
    }

    /// <summary>Opens a web link in the system's browser. Anything else could start a program, and is refused.</summary>
    public static void OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            App.Current.Platform.OpenLink(uri);
        else
            Log.Warning($"Not opening {link}: only http and https links are opened");
    }
}
