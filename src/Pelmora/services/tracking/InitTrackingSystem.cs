/*
 * Puts a new hub with its trackers into the shared TrackingService.Instance during initialization,
 * so it has to run before any system or view that reports through that instance.
 */
namespace Corvane.Services;

/// <summary>Builds the tracking hub with its five trackers.</summary>
public sealed class InitTrackingSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var sdks = OutsideServices.Instance;
        TrackingService.Instance = new TrackingService(contexts,
        [
            new DebugTracker(),
            new FacebookTracker(contexts, sdks.Facebook),
            new FirebaseTracker(contexts, sdks.Firebase.Analytics),
            new AdjustTracker(contexts, sdks.Adjust),
            new EngineTracker(contexts, sdks.EngineAnalytics),
        ]);
    }
}
