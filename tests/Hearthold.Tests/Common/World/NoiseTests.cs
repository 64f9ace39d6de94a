namespace Hearthold.Tests;

public class NoiseTests
{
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
        Assert.All(cells.Zip(values), at =>
            Assert.Equal(at.Second, noise.GetNoiseNormalized(at.First.x + 0.02f, at.First.y), tolerance: 0.015f));
    }

    [Fact]
    public void A_cell_keeps_its_number_from_run_to_run()
    {
        Assert.Equal(0.584904, Noise.GetGlobalNoise(3, -7), tolerance: 1e-5);
        Assert.Equal(0.623284, new Noise(0.05f).GetNoiseNormalized(-4000, 913), tolerance: 1e-5);
    }
}
