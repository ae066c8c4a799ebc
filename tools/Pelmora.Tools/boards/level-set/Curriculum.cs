namespace Pelmora.Tools;

/// <summary>What each level after the hand-made ones should be like.</summary>
public static class Curriculum
{
    public const int LevelCount = 200;

    /// <summary>The levels before this one are played in order; the rest are shuffled, so each must stand alone.</summary>
    public const int FirstShuffled = 60;

    private const Mechanics Plain = Mechanics.None;
    private const Mechanics Belts = Mechanics.Belts;
    private const Mechanics Dispensers = Mechanics.Dispensers;
    private const Mechanics TwoCell = Mechanics.TwoCellButtons;
    private const Mechanics Deep = Mechanics.DeepHoles;

    /// <summary>The ordered levels climb in runs of five, each of which ends with a breather.</summary>
    private static readonly int[] OrderedTaps =
    [
        5, 6, 6,
        6, 7, 7, 8, 5,
        7, 8, 8, 9, 6,
        8, 9, 9, 10, 6,
        9, 10, 10, 11, 7,
        10, 11, 11, 12, 8,
        11, 12, 12, 13, 8,
        12, 13, 14, 15, 10,
    ];

    // The lengths of these three tables have no common factor, so the levels run through their combinations.
    private static readonly int[] ShuffledTaps = [7, 12, 9, 16, 11, 8, 14, 10, 20, 13, 9, 17, 11, 15, 8, 12, 22, 10, 13, 18];

    private static readonly Mechanics[] Mixes =
    [
        Plain, Belts, Dispensers, TwoCell | Deep, Belts | Dispensers, Deep, TwoCell, Belts | Deep, Dispensers | Deep,
        Belts | TwoCell, Dispensers | TwoCell, Belts | Dispensers | Deep, Belts | Dispensers | TwoCell | Deep,
    ];

    private static readonly Reflection[] Symmetries =
    [
        Reflection.None, Reflection.EastWest, Reflection.None, Reflection.HalfTurn, Reflection.EastWest, Reflection.None,
        Reflection.EastWest,
    ];

    /// <summary>A recipe for a level. Its length and mechanics are fixed by the index; its frame and amounts are drawn afresh.</summary>
    public static Recipe RecipeFor(int index, bool allowSymmetry, RandomService random)
    {
        var turn = index - TeachingBoards.All.Count;
        var isShuffled = index >= FirstShuffled;
        var taps = isShuffled ? ShuffledTaps[index % ShuffledTaps.Length] : OrderedTaps[turn];
        var mechanics = Mixes[turn % Mixes.Length];
        var symmetry = allowSymmetry ? Symmetries[turn % Symmetries.Length] : Reflection.None;

        // A long solution moves many blocks, and a tidy board has room neither for a hole each nor for all of them at the start.
        if (taps >= 18) mechanics |= Deep;
        if (taps >= 20) mechanics |= Dispensers;
        var depth = mechanics.HasFlag(Deep) ? Math.Min(5, random.Int(2, 3 + taps / 4)) : 1;
        var belts = mechanics.HasFlag(Belts) ? random.Int(3, 6) : 0;
        var odds = isShuffled ? 22 * Math.Pow(1.2, taps - 7) : 3 * Math.Pow(1.4, taps - 5);
        return new Recipe(taps, odds, FrameFor(taps + belts, symmetry, random), mechanics, belts, depth, symmetry);
    }

    /// <summary>A frame with room for so many taps and belts, never wider than high, since the screen stands upright.</summary>
    private static Area FrameFor(int content, Reflection symmetry, RandomService random)
    {
        var room = content + random.Int(4) + (symmetry == Reflection.None ? 0 : 3);
        return room switch
        {
            < 9 => Area.Centred(4, 5),
            < 13 => Area.Centred(5, 5),
            < 17 => Area.Centred(5, 6),
            < 19 => Area.Centred(5, 7),
            < 22 => Area.Centred(6, 6),
            < 27 => Area.Centred(6, 7),
            _ => Area.Centred(7, 7),
        };
    }
}
