namespace Corvane.Idle;

/// <summary>The visuals of the structures, and the pictures of them that the cards show.</summary>
public static class StructureTemplates
{
    private const int BuildingLevels = 3;

    public static void Register(ResourceCatalog catalog)
    {
        foreach (var level in Enumerable.Range(1, BuildingLevels))
        {
            // Roofs grow a little brighter with each level.
            catalog.Add($"IdleBuilding{level}", () => Material.Lit(Color.Lerp(Color.Hex(0xE0E0E0), Color.White, (float)level / BuildingLevels), gloss: 0));
        }
    }
}
