/*
 * Carries the plug-in's answers back to the actions that FirebaseModelService stores here, a
 * success and a fail slot for each kind of request.
 */
namespace Corvane.Levels;

/// <summary>Receives the model plug-in's answers. Each action runs at most once.</summary>
public sealed class FirebaseModelHandler : Behaviour
{
    public Action? OnModelLoadedSuccess;
    public Action? OnModelLoadedFail;
    public Action? OnLatestModelSuccess;
    public Action? OnLatestModelFail;

    public void HandleModelLoadedSuccess() => RunOnce(ref OnModelLoadedSuccess);
    public void HandleModelLoadedFail() => RunOnce(ref OnModelLoadedFail);
    public void HandleLatestModelSuccess() => RunOnce(ref OnLatestModelSuccess);
    public void HandleLatestModelFail() => RunOnce(ref OnLatestModelFail);

    /// <summary>
    /// Takes the slot by reference so that the null lands in the field itself; a repeated answer
    /// then finds nothing to run.
    /// </summary>
    private static void RunOnce(ref Action? slot)
    {
        slot?.Invoke();
        slot = null;
    }
}
