namespace Corvane.Core;

/// <summary>Starts, ends, counts and stores the stretches of foreground use.</summary>
public sealed class SessionFeature : Feature
{
    public SessionFeature(Contexts contexts)
    {
        Add(new FirstSessionUserDataSystem(contexts));
        Add(new LastSessionUserDataSystem(contexts));
        Add(new TotalSessionsUserDataSystem(contexts));
        Add(new StartInitialSessionSystem(contexts));
        Add(new SessionSystem(contexts));
        Add(new TotalSessionsSystem(contexts));
    }
}
