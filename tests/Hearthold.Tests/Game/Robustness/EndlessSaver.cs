namespace Hearthold.Tests;

/// <summary>What this assembly does when run as a program: it saves, and says so, until it is killed.</summary>
static class EndlessSaver
{
    public static TestApp Open(string folder) => new TestApp(folder).StartServices()
        .AddServices(new PlayerDataProvider(), new PlayerXpController(), new KindnessResourceController());

    static void Main(string[] args)
    {
        using var app = Open(args[0]);
        var wallet = KindnessResourceController.GetDataSerializer();

        // Bounded, should whoever started it be gone.
        for (int round = 0; round < 100_000; round++)
        {
            float amount = wallet.Load() + 1;
            wallet.SaveAsTask(amount);
            PlayerDataProvider.GetObject().SetPlayerName($"Robin {amount}");
            SaveQueue.Flush();
            Console.WriteLine(amount);
        }
    }
}
