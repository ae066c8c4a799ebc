using System.Numerics;
using System.Runtime.CompilerServices;

namespace Corvane.Entities;

/// <summary>A set of component indices, one bit each.</summary>
[InlineArray(Capacity / 64)]
internal struct ComponentMask
{
    public const int Capacity = 512;

    private ulong _word;

    public readonly bool Has(int index) => (this[index >> 6] & (1UL << index)) != 0;

    public void Set(int index) => this[index >> 6] |= 1UL << index;

    public void Clear(int index) => this[index >> 6] &= ~(1UL << index);

    /// <summary>The lowest index in the set that is not below <paramref name="from"/>, or -1.</summary>
    public readonly int Next(int from)
    {
        var wanted = ulong.MaxValue << from;
        for (var word = from >> 6; word < Capacity / 64; word++, wanted = ulong.MaxValue)
        {
            if ((this[word] & wanted) is not 0 and var bits) return (word << 6) + BitOperations.TrailingZeroCount(bits);
        }

        return -1;
    }
}
