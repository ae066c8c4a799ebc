namespace Pelmora;

/// <summary>Leads from places in the world to cells.</summary>
public static class ExtensionFunction
{
    /// <summary>The nearest cell; halves go to the even neighbour.</summary>
    public static Vector3Int RoundToInt3(this Vector3 position) => Vector3Int.Round(position);
}
