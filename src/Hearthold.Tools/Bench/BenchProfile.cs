namespace Hearthold.Tools;

/// <summary>The files of a returning player, who is one build short of the next level.</summary>
static class BenchProfile
{
    public static IKeySourceStore Keys => new MemoryKeySourceStore(TestApp.KeySource);

    public static TempFolder Create()
    {
        var folder = new TempFolder();
        using var game = new TestGame(data_folder: folder.Path).AsReturningPlayer(kindness: 200);
        PlayerXpController.GetDataSerializer().Save(new PlayerXpController().player_level_thresholds[3] - 1);
        return folder;
    }

    /// <summary>Has the current app go past the server list, as a reconnect does.</summary>
    public static void SkipServerList() =>
        (GameController.args.reconnect, GameController.args.server_id) = (true, Protocol.GlobalServerId);

    public static bool IsOnMap() => Scene.Find<GameStateTracker>()?.GetDisplayStarted() == true;
}
