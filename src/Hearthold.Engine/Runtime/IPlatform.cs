namespace Hearthold.Engine;

/// <summary>What an app asks of the system around it. Events travel the other way through <see cref="App.Input"/>.</summary>
public interface IPlatform
{
    TimeProvider WallClock { get; }

    /// <summary>False while pictures are still on their way to the graphics card.</summary>
    bool ArtReady { get; }

    void SetScreenSleep(bool allowed);

    void BeginTextEntry(bool password);

    void EndTextEntry();

    /// <summary>Hands a text to the system's way of sharing, and says whether that worked.</summary>
    bool Share(string subject, string text);

    void OpenLink(Uri link);
}
