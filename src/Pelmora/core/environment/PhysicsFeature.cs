namespace Corvane.Core;

/// <summary>For a game that has a physics configuration.</summary>
public sealed class PhysicsFeature : Feature
{
    public PhysicsFeature(Contexts contexts) => Add(new ApplyPhysicsConfigSystem(contexts));
}
