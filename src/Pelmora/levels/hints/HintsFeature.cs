namespace Corvane.Levels;

/// <summary>Shows an active hint on the board.</summary>
public sealed class HintsFeature : Feature
{
    public HintsFeature(Contexts contexts)
    {
        Add(new ResetHintSystem(contexts));
        Add(new HintPositionSystem(contexts));
    }
}
