namespace Corvane.Idle;

/// <summary>All buildings share one template for each level. This gives an instance the model of the building that it is in.</summary>
public sealed class BuildingDresser(MeshRenderer renderer, int level) : Behaviour
{
    protected override void OnWake()
    {
        if (Object.FindInAncestors<IdleBuildingView>() is { } building)
            renderer.Mesh = Resources.Get<Mesh>(IdleAssets.Building(building.Address, level));
    }
}
