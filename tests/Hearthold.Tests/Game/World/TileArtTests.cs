/*
 * Checks the game's art by rendering sprites to raw pixels and by comparing the parts of each tile
 * template. Templates makes a template for each building type whenever it is enumerated, and
 * Pixels gives four bytes for each pixel, which the tests hash or scan. Failures name the kinds or
 * sprites at fault.
 */
using System.Security.Cryptography;

namespace Hearthold.Tests;

public class TileArtTests
{
    /// <summary>
    /// Idles that move one part of a picture while the rest stays still. A new idle of that sort
    /// must be added here, or the check of moving parts fails for its tiles.
    /// </summary>
    static readonly string[] part_idles = ["spin", "flicker", "glint", "hover", "rise"];

    static IEnumerable<TileTemplate> Templates =>
        Enum.GetValues<BuildingType>().Select(kind => TileTemplate.Of(TileCatalogue.Default[kind]));

    [Fact]
    public void Every_kind_has_a_picture_of_its_own()
    {
        // Besides matching each kind to its template, the pictures are compared by a hash of their
        // pixels, so only exact copies count as alike.
        Assert.Equal(Enum.GetValues<BuildingType>(), Templates.Select(template => template.building_type));

        // Floors are left out of a thing's picture, since menus leave them out too.
        var alike = Templates.AsParallel()
            .GroupBy(template => Convert.ToHexString(SHA256.HashData(Pixels((template.thing ?? template.floor!).variants[0]))))
            .Where(group => group.Count() > 1)
            .Select(group => string.Join(" = ", group.Select(template => template.building_type)));
        Assert.Empty(alike);
    }

    /// <summary>
    /// A sprite counts as blank when each of its bytes is zero, alpha included.
    /// </summary>
    [Fact]
    public void Every_sprite_of_the_game_can_be_drawn_and_shows_something() =>
        Assert.Empty(Art.All.AsParallel().Where(sprite => !Pixels(sprite).AsSpan().ContainsAnyExcept((byte)0)));

    [Fact]
    public void Floors_cover_their_whole_cell()
    {
        foreach (var sprite in Templates.Where(template => template.set_as_floor).SelectMany(template => template.floor!.variants))
        {
            // A floor has 128 by 128 pixels, which makes 65,536 bytes, and the fourth byte of each
            // pixel is its alpha. One pixel below 255 would let the background through.
            byte[] pixels = Pixels(sprite);
            Assert.True(pixels.Length == 128 * 128 * 4 && pixels.Chunk(4).All(pixel => pixel[3] == 255), sprite.Name);
        }
    }

    [Fact]
    public void Every_idle_movement_has_its_parts()
    {
        foreach (var template in Templates)
        {
            var art = template.thing ?? template.floor!;
            var whole = art.variants[0];
            bool moves_a_part = part_idles.Contains(art.idle?.Name);

            Assert.True(moves_a_part == art.moving is not null, $"{whole} and its moving part disagree");
            Assert.All(art.variants.Concat(art.stills).Append(art.moving ?? whole), sprite =>
                Assert.Equal(whole.Size, sprite.Size));
            // A floor may move a part but not itself. For a thing, the still picture must differ
            // from the whole one exactly when a part moves, because that part is drawn separately.
            if (template.set_as_floor) Assert.True(moves_a_part || art.idle is null, $"{whole} would move off its cell");
            else Assert.True(moves_a_part == (art.stills[0] != whole), $"{whole} and its still part disagree");
        }
    }

    static byte[] Pixels(Sprite sprite)
    {
        using var raster = new RasterSprite(sprite);
        return raster.CopyPixels();
    }
}
