namespace Corvane.Idle;

/// <summary>The names of the idle world's resources. Islands, areas and structures count from 1 in them, and levels from 0.</summary>
public static class IdleAssets
{
    public const string Confetti = "IdleUpgradeBuildingConfetti";

    public static string Island(int island) => $"Islands/Island-{island + 1}";

    public static string Sign(int area) => $"Signs/Sign_{area + 1}";

    /// <summary>The template that all buildings share; 0 is the empty plot.</summary>
    public static string BuildingVisual(int visual) => $"Buildings/Building_{visual}";

    /// <summary>A building's model, and the picture of it.</summary>
    public static string Building(IdleAddress at, int level) => Structure("Building", at, level);

    /// <summary>A decoration's model, its template and the picture of it.</summary>
    public static string Decoration(IdleAddress at, int level) => Structure("Decoration", at, level);

    /// <summary>An island upgrade's model, its template and the picture of it.</summary>
    public static string IslandUpgrade(IdleAddress at, int level) => Structure("IslandUpgrade", at, level);

    private static string Structure(string kind, IdleAddress at, int level) =>
        $"{kind}s-{at.Island + 1}/{kind}_{at.Island + 1}_{at.Area + 1}_{at.Item + 1}_{level}";
}
