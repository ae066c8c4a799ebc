namespace Corvane.Core;

public sealed class PhysicsFeature : Feature
{
    public PhysicsFeature(Contexts contexts) => Add(new ApplyPhysicsConfigSystem(contexts));
}
