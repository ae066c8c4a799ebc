namespace Pelmora.Tools;

/// <summary>All that taps can change: where the blocks stand, and the count of each hole and dispenser in four bits.</summary>
public readonly record struct BoardState(ulong Blocks, ulong Counts)
{
    public const int Slots = 16;
    public const int MaxCount = 15;

    private const int Bits = 4;

    /// <summary>The bits of <see cref="Counts"/> that hold <paramref name="count"/> in a slot.</summary>
    public static ulong InSlot(int slot, int count) => (ulong)count << (slot * Bits);

    public int CountIn(int slot) => (int)(Counts >> (slot * Bits)) & MaxCount;

    public BoardState CountDown(int slot) => this with { Counts = Counts - InSlot(slot, 1) };

    // The default hash folds each number's halves onto each other, so boards that differ by four rows would collide.
    public override int GetHashCode() => (int)(((Blocks ^ BitOperations.RotateRight(Counts, 19)) * 0x9E37_79B9_7F4A_7C15) >> 32);
}
