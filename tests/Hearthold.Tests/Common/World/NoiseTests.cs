/*
 * Checks the noise in two ways: its spread and smoothness over a field of cells, and its exact
 * values at known points. The normalized form must be the raw value moved from -1..1 to 0..1.
 */
namespace Hearthold.Tests;

public class NoiseTests
{
    /// <summary>
    /// 40,000 cells, from -100 to 99 each way, enough for the extremes and the average to settle.
    /// </summary>
    static readonly Cell[] cells =
        [.. from x in Enumerable.Range(-100, 200) from y in Enumerable.Range(-100, 200) select new Cell(x, y)];

    [Fact]
    public void It_fills_its_range_without_jumps()
    {
        var noise = new Noise(0.13f);
        float[] values = [.. cells.Select(cell => noise.GetNoiseNormalized(cell.x, cell.y))];

        Assert.InRange(values.Min(), 0, 0.05);
        Assert.InRange(values.Max(), 0.95, 1);
        Assert.InRange(values.Average(), 0.48, 0.52);
        // A step of 0.02 cells is only 0.0026 after the frequency of 0.13, so the value may hardly
        // move.
        Assert.All(cells.Zip(values), at =>
            Assert.Equal(at.Second, noise.GetNoiseNormalized(at.First.x + 0.02f, at.First.y), tolerance: 0.015f));
    }

    // Values of the published two-dimensional OpenSimplex2 with seed 1337, the frequency applied before the skew.
    [Theory]
    [InlineData(120.345f, -31999f, 45001f, 0.25824094f)]
    [InlineData(120.345f, 304.85248f, 242.36198f, 0.24683534f)]
    [InlineData(1f, -196.8789f, -986.3427f, -0.36151886f)]
    [InlineData(1f, 123456f, 654321f, 0.076411605f)]
    [InlineData(0.1f, -828.12524f, -977.3554f, -0.14654301f)]
    [InlineData(0.05f, 894.726f, -963.8321f, -0.24776298f)]
    [InlineData(0.05f, -31999f, 45001f, -0.0148571385f)]
    [InlineData(0.0137f, -51.505756f, 326.0071f, -0.36446154f)]
    [InlineData(0.0137f, -3f, -3f, -0.34996095f)]
    public void It_gives_the_published_values(float frequency, float x, float y, float raw)
    {
        var noise = new Noise(frequency);

        Assert.Equal(raw, noise.GetNoise(x, y), tolerance: 1e-6);
        // For example, a raw 0.25824094 becomes 1.25824094 / 2 = 0.62912047.
        Assert.Equal((raw + 1) / 2, noise.GetNoiseNormalized(x, y), tolerance: 1e-6);
        // The global noise takes no frequency, so only the rows with its built-in one can be
        // compared.
        if (frequency == 120.345f) Assert.Equal((raw + 1) / 2, Noise.GetGlobalNoise(x, y), tolerance: 1e-6);
    }
}
