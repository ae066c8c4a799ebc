/*
 * Pins the results of small helpers with worked values: seeded random draws, readable time spans,
 * interval sequences, indexing, text case, layer masks and geometry. The tests call the helpers
 * directly and need no running game.
 */
namespace Pelmora.Tests;

public sealed class HelperTests
{
    [Fact]
    public void ASeedAlwaysGivesTheSameDrawsAndTheSameShuffle()
    {
        var random = new RandomService(42);
        int[] order = [0, 1, 2, 3, 4, 5, 6, 7];

        // The three draws advance the generator in turn and the shuffle goes on from there, so one
        // more or one fewer draw anywhere changes everything after it.
        Assert.Equal([741, -4, 598291371], [random.Int(1000), random.Int(-5, 5), random.Int()]);
        order.Shuffle(random);
        Assert.Equal([6, 7, 4, 3, 1, 5, 0, 2], order);
    }

    [Fact]
    public void DrawsFillTheirRangesAndStayInside()
    {
        var random = new RandomService(-1);
        var draws = Enumerable.Range(0, 10_000).Select(_ => (Whole: random.Int(-2, 3), Fraction: random.Float())).ToArray();

        Assert.Equal([-2, -1, 0, 1, 2], draws.Select(draw => draw.Whole).Distinct().Order());
        // Times four and rounded down, each quarter of the range gives its own number; a fraction
        // of exactly 1 would give 4 and fail.
        Assert.Equal([0, 1, 2, 3], draws.Select(draw => (int)MathF.Floor(draw.Fraction * 4)).Distinct().Order());
        // An empty range returns its lower bound instead of throwing; only a negative count is
        // refused.
        Assert.Equal((0, 3), (random.Int(0), random.Int(3, 3)));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Int(-1));
    }

    /// <summary>
    /// 18,720 seconds are 5 × 3600 + 12 × 60. Part seconds are cut off, and an end before the start
    /// reads as 0s.
    /// </summary>
    [Theory]
    [InlineData(86_400, "1d 0h")]
    [InlineData(18_720, "5h 12m")]
    [InlineData(3599, "59m 59s")]
    [InlineData(0.5, "0s")]
    [InlineData(-90_061, "0s")]
    public void TimeSpansReadInTheirTwoLargestUnits(double seconds, string expected) => Assert.Equal(
        expected,
        new TimeService(new EngineTimeProvider()).GetReadableTimeSpan(DateTime.UnixEpoch, DateTime.UnixEpoch.AddSeconds(seconds)));

    /// <summary>
    /// The index is (n - start) / interval: (10 - 4) / 3 = 2. 9 falls between two steps, and 1 is a
    /// whole step away but before the start, so both give -1.
    /// </summary>
    [Theory]
    [InlineData(10, 4, 3, 2)]
    [InlineData(4, 4, 3, 0)]
    [InlineData(9, 4, 3, -1)]
    [InlineData(1, 4, 3, -1)]
    [InlineData(4, 4, 0, -1)]
    [InlineData(4, 4, -3, -1)]
    public void AnIntervalSequenceNeedsAPositiveInterval(int n, int start, int interval, int index) =>
        Assert.Equal((index, index >= 0), (n.GetIndexInIntervalSequence(start, interval), n.IsInIntervalSequence(start, interval)));

    /// <summary>
    /// Wrapping takes the remainder, 7 to 1, and counts -1 from the end; clamping stops at the
    /// first or last letter.
    /// </summary>
    [Theory]
    [InlineData(-1, 'c', 'a')]
    [InlineData(3, 'a', 'c')]
    [InlineData(7, 'b', 'c')]
    public void IndicesWrapOrClamp(int index, char wrapped, char clamped)
    {
        char[] letters = ['a', 'b', 'c'];
        Assert.Equal((wrapped, clamped), (letters.GetAtIndexWrapped(index), letters.GetAtIndexClamped(index)));
    }

    /// <summary>
    /// A capital gets an underscore only inside a word, not at the start or after a space.
    /// </summary>
    [Theory]
    [InlineData("LevelCompleteTime", "level_complete_time")]
    [InlineData("ABC", "a_b_c")]
    [InlineData("Level Done", "level done")]
    public void CamelCaseGetsUnderscores(string text, string expected) => Assert.Equal(expected, text.CamelCaseToUnderscoreCase());

    /// <summary>
    /// Layer 31 takes the top bit, which makes a signed 32-bit mask negative, so a test for more
    /// than zero would miss it.
    /// </summary>
    [Fact]
    public void TheLastLayerCounts() => Assert.True(LayerMask.Of(31).ContainsLayer(31));

    [Fact]
    public void PointsAreMeasured()
    {
        Assert.Equal(new Rect(1, -1, 2, 3), new Vector2[] { new(1, 2), new(3, -1) }.GetBounds());
        Assert.Equal(new RectInt(new(4, 5), default), new Vector2Int[] { new(4, 5) }.GetBounds());
        // 5 for the first stretch, a 3-4-5 triangle, plus 12 straight along the third axis.
        Assert.Equal(17, new Vector3[] { default, new(3, 4, 0), new(3, 4, 12) }.GetTotalLength());
        Assert.Equal(Vector3.Zero, Array.Empty<Vector3>().GetCenter());
        // The padding is the total for each axis, half of it on either side: 10 + 2 = 12, starting
        // at -1.
        Assert.Equal(new Rect(-1, -1, 12, 6), new Rect(0, 0, 10, 4).AddPadding(2));
        Assert.True(Vector2.Distance(Vector2.UnitY, Vector2.UnitX.Rotate(90)) < 1e-6f);
    }
}
