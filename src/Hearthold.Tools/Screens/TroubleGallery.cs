/*
 * Launches the app and then raises failures through the same events the program uses, so its own
 * trouble screens are what gets drawn.
 */
namespace Hearthold.Tools;

sealed class TroubleGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        Failure("failure-profile", () =>
            new UnreadableFileException(DataFolder.PathOf(DataFolder.IdentityFile), new IOException())),
        Failure("failure-reach", () =>
            new FileOutOfReachException(DataFolder.PathOf("player_xp"), new IOException("The file is in use."))),
        Failure("failure-key", () => new KeyUnavailableException(files_exist: true)),
        Failure("failure-other", () => new InvalidDataException("Cannot read ServerData: the answer has no server_id.")),
        new("failure-saving", () =>
        {
            var app = new TestApp().Launch().Advance(2);
            // Saving fails two seconds in, after the launch has had time to settle.
            SaveQueue.Failed.Invoke();
            return app.Advance(0.5);
        }),
    ];

    /// <summary>
    /// The exception comes as a function, so it and any DataFolder path inside it are made only
    /// after Launch.
    /// </summary>
    static Shot Failure(string name, Func<Exception> error) => new(name, () =>
    {
        var app = new TestApp().Launch();
        StartupFailure.Reported.Invoke(new(nameof(ServerDataProvider), error()));
        return app.Advance(0.5);
    });
}
