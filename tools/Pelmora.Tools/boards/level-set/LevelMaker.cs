namespace Pelmora.Tools;

/// <summary>Makes the board of a level. Each level has its own random sequence, so it does not depend on which others are made.</summary>
public static class LevelMaker
{
    public const int ShippedSeed = 1;

    private const int SymmetricAttempts = 3;
    private const int MaxAttempts = 40;

    /// <summary>Levels whose first board looked cluttered, or too much like another level, take the next seed.</summary>
    private static readonly int[] Retaken = [55, 57, 63, 67, 77, 91, 109, 151, 176, 179, 181];

    /// <exception cref="InvalidOperationException">There is no such level, or no run of the search met its recipe.</exception>
    public static BoardPlan Make(int index, int seed)
    {
        if (index is < 0 or >= Curriculum.LevelCount)
            throw new InvalidOperationException($"The levels are numbered from 0 to {Curriculum.LevelCount - 1}.");
        if (index < TeachingBoards.All.Count) return TeachingBoards.All[index];

        if (Retaken.Contains(index)) seed++;
        var random = new RandomService(unchecked(seed * Curriculum.LevelCount + index));
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var recipe = Curriculum.RecipeFor(index, attempt < SymmetricAttempts, random);
            if (new BoardSearch(recipe, random).Run() is { } board) return board;
        }

        throw new InvalidOperationException($"No board met the recipe; try another seed.");
    }
}
