namespace Pelmora;

public static class ExtensionFunction
{
    /// <summary>The nearest cell; halves go to the even neighbour.</summary>
    public static Vector3Int RoundToInt3(this Vector3 position) => Vector3Int.Round(position);
}
