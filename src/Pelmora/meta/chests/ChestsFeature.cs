namespace Corvane.Meta;

/// <summary>Decides which levels end in chests.</summary>
public sealed class ChestsFeature : Feature
{
    public ChestsFeature(Contexts contexts) => Add(new ChestSystem(contexts));
}
