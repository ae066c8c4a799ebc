namespace Pelmora;

/// <summary>The four directions of the grid. Level files store the numbers.</summary>
public enum Direction
{
    North = 0,
    East = 1,
    South = 2,
    West = 3,
}
