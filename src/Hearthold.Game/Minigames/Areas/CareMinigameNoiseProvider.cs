/*
 * Decides by noise whether a cell needs care: its coordinates are scaled, shifted by the number of
 * games done, wrapped and looked up, and a value at or above the cutoff counts. The number of
 * games is loaded during initialisation and saved on each change, so the pattern carries on from
 * one session to the next. Remote config may replace the tuning fields, whose initial values serve
 * as defaults. Nothing may ask for noise until AsyncInitialize has finished.
 */
namespace Hearthold.Game;

/// <summary>Which cells need care. Every device decides for itself, and every game opened moves the whole pattern.</summary>
public sealed class CareMinigameNoiseProvider : AsyncInitialized
{
    public float input_multiply = 0.5f, frequency = 40, cutoff = 0.95f;

    readonly DataSerializer<int> care_minigames_done_counter = GetDataSerializer();
    int x_done_addition_const = 127, y_done_addition_const = 73, x_mod = 437, y_mod = 557;
    /// <summary>
    /// Built at the end of AsyncInitialize, which is why the map controller awaits this provider
    /// before it judges any cell.
    /// </summary>
    Noise noise = null!;

    public int minigames_done { get; private set; }

    public static CareMinigameNoiseProvider GetObject() => Scene.Get<CareMinigameNoiseProvider>();

    public static DataSerializer<int> GetDataSerializer() => new("cmnp", version: 1);

    public bool CellNeedsCare(int x, int y) => GetNoise(x, y) >= cutoff;

    /// <summary>From 0 to 1.</summary>
    public float GetNoise(int x, int y) =>
        noise.GetNoiseNormalized(Shifted(x, x_done_addition_const, x_mod), Shifted(y, y_done_addition_const, y_mod));

    /// <summary>
    /// Increments first, so the new count is what gets saved and what the next lookup uses.
    /// </summary>
    public void OnMinigameDone() => care_minigames_done_counter.SaveAsTask(++minigames_done);

    public void ResetMiniGameDone() => care_minigames_done_counter.SaveAsTask(minigames_done = 0);

    /// <summary>For tuning: logs how many cells of a square around the origin need care.</summary>
    public void CountHitsInBox(int box_size)
    {
        // Rebuilt so that a changed frequency takes effect; the new noise then stays in use for
        // ordinary lookups. Halving rounds down, so a box size of 5 covers -2 to 1 on each axis,
        // 16 cells.
        noise = new(frequency);
        int half = box_size / 2, hits = 0;
        for (int x = -half; x < half; x++)
        {
            for (int y = -half; y < half; y++)
            {
                if (CellNeedsCare(x, y)) hits++;
            }
        }
        Log.Error($"Hit count {hits}");
    }

    public override List<IInitializable> GetDependencies() =>
        [EncryptionProvider.GetObject(), RemoteConfigDataProvider.GetObject()];

    protected override async Task AsyncInitialize(CancellationTokenSource cancel_token)
    {
        await base.AsyncInitialize(cancel_token);
        minigames_done = care_minigames_done_counter.Load();
        if (!care_minigames_done_counter.Exists()) care_minigames_done_counter.Save(0);

        var config = RemoteConfigDataProvider.GetObject();
        input_multiply = config.GetValueOrDefault("minigame_care_input_multiply", input_multiply);
        frequency = config.GetValueOrDefault("minigame_care_frequency", frequency);
        cutoff = config.GetValueOrDefault("minigame_care_cutoff", cutoff);
        x_done_addition_const = config.GetValueOrDefault("minigame_care_x_done_addition_const", x_done_addition_const);
        y_done_addition_const = config.GetValueOrDefault("minigame_care_y_done_addition_const", y_done_addition_const);
        x_mod = Modulus("minigame_care_x_mod", x_mod);
        y_mod = Modulus("minigame_care_y_mod", y_mod);
        noise = new(frequency);

        // A configured zero falls back to the usual value, because a float remainder by zero is
        // NaN and would spoil the lookup.
        int Modulus(string path, int usual) => config.GetValueOrDefault(path, usual) is not 0 and var value ? value : usual;
    }

    float Shifted(int coordinate, int shift_per_game, int period)
    {
        // With the default values, x = 10 after 4 games gives 5 + 508 = 513, which wraps to 76.
        // For x = -10 the shift is subtracted, and as the remainder keeps its sign the result is
        // -76.
        int shift = minigames_done * shift_per_game;
        return (input_multiply * coordinate + (coordinate < 0 ? -shift : shift)) % period;
    }
}
