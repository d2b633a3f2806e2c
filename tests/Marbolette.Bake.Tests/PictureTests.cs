/*
 * Checks that the finished pictures make playable puzzles and that painting is repeatable. The
 * first test reads baked files, the second paints afresh.
 */
using System.Security.Cryptography;
using Marbolette.Bake.Pictures;
using SkiaSharp;

namespace Marbolette.Bake.Tests;

public sealed class PictureTests
{
    /// <summary>The least deviation of luminance, out of 255, by which a player can tell where a piece belongs.</summary>
    private const float FairDeviation = 10;

    public static TheoryData<string> Keys => [.. Gallery.Keys];

    [Theory]
    [MemberData(nameof(Keys))]
    public void NoCellOfTheFinestGridIsFlat(string key)
    {
        var expected = new SKImageInfo(2000, 1440, SKColorType.Bgra8888);
        using var picture = SKBitmap.Decode(Baked.PathOf(PictureFiles.Folder + PictureFiles.Full(key)), expected);

        // Decode returns null instead of throwing when it fails.
        Assert.NotNull(picture);
        Assert.DoesNotContain(PuzzleCell.All, cell => cell.Deviation(picture) < FairDeviation);
    }

    [Fact]
    public void APictureComesOutTheSameWhateverIsPaintedBesideIt()
    {
        string[] keys = ["harbour-quay", "night-festival"];
        var alone = keys.Select(Fingerprint).ToList();

        // Each key is there twice, so a picture may be painted beside its own twin as well as
        // beside the other. AsOrdered keeps the results in the order of the keys, to match the
        // list painted one by one.
        var together = keys.Concat(keys).AsParallel().AsOrdered().Select(Fingerprint).ToList();

        Assert.Equal([.. alone, .. alone], together);

        static string Fingerprint(string key)
        {
            using var picture = Gallery.Paint(key);
            return Convert.ToHexString(SHA256.HashData(picture.GetPixelSpan()));
        }
    }
}
