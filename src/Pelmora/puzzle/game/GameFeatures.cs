/*
 * Builds the tree of the game's systems, which run in the order of the Add calls.
 * InitializationFeature has to lead, since it registers the config that later systems read,
 * CreateGridSystem among them. Further down, the board is rebuilt first, then input is read, then
 * buttons act, then blocks move and holes swallow them.
 */
namespace Pelmora;

/// <summary>The one place where the game's systems are put in order.</summary>
public sealed class GameFeatures : Feature
{
    public GameFeatures(Contexts contexts)
    {
        Add(new InitializationFeature(contexts));
        Add(new DailyRewardsFeature(contexts));
        Add(new IdleFeature(contexts));

        Add(new CameraFeature(contexts));
        Add(new CurrencyFeature(contexts));
        Add(new LevelFeature(contexts));
        Add(new LightingFeature(contexts));
        Add(new PhysicsFeature(contexts));
        Add(new SkinFeature(contexts));
        Add(new RandomColorSystem(contexts));

        Add(new HighScoreUserDataSystem(contexts));
        Add(new StartRoundSystem(contexts));
        Add(new HighScoreSystem(contexts));

        Add(new GridFeature(contexts));
        Add(new InputFeature(contexts));
        Add(new ButtonAndPusherFeature(contexts));
        // PushingSystem, in here, carries out the moves asked for with SetMoving. A request from a
        // system above can be served in the same frame, while one from a system below waits for
        // the next.
        Add(new PushableFeature(contexts));
        Add(new ConsumeFeature(contexts));
        Add(new AdaptiveCameraSystem(contexts));
        Add(new TutorialSystem(contexts));
        Add(new ConveyorBeltSystem(contexts));
        Add(new RenderPipelineSystem(contexts));
        Add(new UpdatePerspectiveCameraToBoundsSystem(contexts));

        Add(new DailyGoalsFeature(contexts));
        Add(new HintsFeature(contexts));

        Add(new ChestsFeature(contexts));
        Add(new BackgroundSkinFeature(contexts));
    }
}
