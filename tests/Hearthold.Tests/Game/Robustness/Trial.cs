using System.Globalization;

namespace Hearthold.Tests;

/// <summary>The dice of the tests that try to break the game. They fall the same way unless told otherwise.</summary>
static class Trial
{
    public static int Seed => Number("HEARTHOLD_TEST_SEED", 1);

    /// <summary>Multiplies how much is tried.</summary>
    public static int Effort => Number("HEARTHOLD_TEST_EFFORT", 1);

    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    /// <summary>Fails on the first exception that the game has logged, saying what led to it.</summary>
    public static Action<string> WatchForExceptions(this TestApp app)
    {
        string? first = null;
        app.App.Logged.Listen(entry =>
        {
            if (entry.Type == LogType.Exception) first ??= $"{entry.Message}\n{entry.StackTrace}";
        });
        return cause =>
        {
            if (first is null) return;
            app.AllowErrors("");
            Assert.Fail($"Seed {Seed}, after {cause}:\n{first}");
        };
    }

    /// <summary>Cuts the line and steps until the next session shows the map.</summary>
    public static TestGame Reconnect(this TestGame game)
    {
        var session = game.Connection;
        game.Server.Drop();
        return game.Until(() => session.IsDestroyed).UntilOnMap();
    }

    static int Number(string variable, int otherwise) =>
        Environment.GetEnvironmentVariable(variable) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : otherwise;
}
