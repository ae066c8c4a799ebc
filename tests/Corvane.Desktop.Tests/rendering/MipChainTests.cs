/*
 * Checks a chain of ever smaller pictures, four bytes to a pixel, in which level 0 is filled by
 * the caller and Reduce computes the others. The tests compare the sizes of the levels, the means
 * that they hold, and whether level 0 survives the reduction.
 */
namespace Corvane.Desktop.Tests;

public sealed class MipChainTests
{
    /// <summary>
    /// Halves are rounded down but not below one: 5x3 gives 2x1, then 1x1. A single pixel has no
    /// smaller level, so the string is empty.
    /// </summary>
    [Theory]
    [InlineData(4, 4, "2x2 1x1")]
    [InlineData(5, 3, "2x1 1x1")]
    [InlineData(1, 6, "1x3 1x1")]
    [InlineData(1, 1, "")]
    public void EachLevelHalvesTheOneBeforeDownToOnePixel(int width, int height, string smaller)
    {
        using var chain = new MipChain(new Vector2Int(width, height));

        var sizes = Enumerable.Range(1, chain.Count - 1).Select(level => $"{chain.SizeOf(level).X}x{chain.SizeOf(level).Y}");
        Assert.Equal(smaller, string.Join(' ', sizes));
    }

    [Fact]
    public void APixelIsTheMeanOfThoseItStandsForAndAnOddColumnIsFoldedIn()
    {
        // Red only: five columns make two, of the first two and of the last three.
        using var chain = new MipChain(new Vector2Int(5, 1));
        byte[] reds = [10, 20, 60, 30, 30];
        chain[0].Clear();
        for (var pixel = 0; pixel < reds.Length; pixel++) chain[0][4 * pixel] = reds[pixel];

        chain.Reduce();

        // (10 + 20) / 2 = 15 and (60 + 30 + 30) / 3 = 40; the next level takes (15 + 40) / 2 =
        // 27.5, rounded up to 28.
        Assert.Equal<byte>([15, 0, 0, 0, 40, 0, 0, 0], chain[1].ToArray());
        Assert.Equal<byte>([28, 0, 0, 0], chain[2].ToArray());
    }

    [Fact]
    public void EveryChannelOfAnEvenPictureIsTheMeanOfItsFourPixels()
    {
        using var chain = new MipChain(new Vector2Int(6, 4));
        var pixels = chain[0];
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(7).NextBytes(pixels);
        var original = pixels.ToArray();

        chain.Reduce();

        for (var y = 0; y < 2; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                for (var channel = 0; channel < 4; channel++)
                {
                    int At(int column, int row) => original[4 * (row * 6 + column) + channel];
                    var sum = At(2 * x, 2 * y) + At(2 * x + 1, 2 * y) + At(2 * x, 2 * y + 1) + At(2 * x + 1, 2 * y + 1);
                    // Adding 2 before dividing rounds to the nearest, with halves going up: a sum
                    // of 5 gives 1, and a sum of 6 gives 2.
                    Assert.Equal((sum + 2) / 4, chain[1][4 * (y * 3 + x) + channel]);
                }
            }
        }
    }

    [Fact]
    public void TheLevelsOfAPictureOfSeveralRowsStayApart()
    {
        // Red only, two rows of four: the levels share one buffer, and none may write over another.
        using var chain = new MipChain(new Vector2Int(4, 2));
        byte[] reds = [10, 20, 30, 40, 50, 60, 70, 80];
        chain[0].Clear();
        for (var pixel = 0; pixel < reds.Length; pixel++) chain[0][4 * pixel] = reds[pixel];

        chain.Reduce();

        // (10 + 20 + 50 + 60) / 4 = 35 and (30 + 40 + 70 + 80) / 4 = 55, whose mean is 45.
        Assert.Equal<byte>([35, 0, 0, 0, 55, 0, 0, 0], chain[1].ToArray());
        Assert.Equal<byte>([45, 0, 0, 0], chain[2].ToArray());
        // Level 0 is read again after the reduction, to show that the smaller levels were written
        // beyond it.
        Assert.Equal(reds, Enumerable.Range(0, reds.Length).Select(pixel => chain[0][4 * pixel]));
    }
}
