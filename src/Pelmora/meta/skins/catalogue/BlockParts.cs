namespace Pelmora;

/// <summary>What block models have in common. They stand on their origin, and what is left white takes the skin's colour.</summary>
internal static class BlockParts
{
    public const float Width = 0.84f;

    /// <summary>The height of every block: the part that lies level with the floor in a full hole.</summary>
    public const float Top = 0.5f;
}
