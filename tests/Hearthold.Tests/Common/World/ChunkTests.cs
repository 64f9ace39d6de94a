/*
 * Checks that the two directions of the chunk arithmetic agree: CenterOf files a cell under a
 * centre, and CoordinatesOf lists the cells of a centre. Ordinary chunks alternate between 31 and
 * 29 cells, as ties go to the even multiple. Near the ends of int the spans are wider and centres
 * wrap round, and both methods must still match there.
 */
namespace Hearthold.Tests;

public class ChunkTests
{
    [Theory]
    [InlineData(0, -15, 15)]
    [InlineData(30, 16, 44)]
    [InlineData(-60, -75, -45)]
    [InlineData(2_147_483_520, 2_147_483_457, 2_147_483_583)]
    [InlineData(-2_147_483_536, 2_147_483_584, int.MaxValue)]
    [InlineData(2_147_483_536, int.MinValue, -2_147_483_584)]
    public void A_centre_names_the_cells_that_a_client_files_under_it(int center, int first, int last)
    {
        var span = Assert.Single(Chunks.CoordinatesOf(center, Chunks.DefaultSize));

        Assert.Equal((first, last), span);
        Assert.All(new[] { first, last }, coordinate => Assert.Equal(center, Chunks.CenterOf(new(coordinate, 0), 30).x));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(2_147_483_550)]
    [InlineData(-2_147_483_506)]
    public void A_centre_that_no_cell_has_names_none(int center) =>
        Assert.Empty(Chunks.CoordinatesOf(center, Chunks.DefaultSize));

    [Fact]
    public void Every_cell_lies_in_the_chunk_of_its_centre_and_in_no_other()
    {
        // The fixed seed gives the same cells on every run.
        var random = new Random(1);
        int[] coordinates =
        [
            int.MinValue, int.MinValue + 1, -2_147_483_640, -1_000_001, -16, -15, 0, 15, 16, 45, 16_777_217, 2_147_483_610,
            int.MaxValue, .. Enumerable.Range(0, 200).Select(_ => random.Next(int.MinValue, int.MaxValue)),
        ];

        foreach (int coordinate in coordinates)
        {
            int center = Chunks.CenterOf(new(coordinate, 0), Chunks.DefaultSize).x;
            int[] around = [center - 30, center, center + 30];
            var holding = around.Where(each => Chunks.CoordinatesOf(each, Chunks.DefaultSize)
                .Any(span => coordinate >= span.first && coordinate <= span.last));
            Assert.Equal([center], holding);
        }
    }
}
