namespace Corvane.Levels;

/// <summary>Prepares the installed provider, and has it clean up when the game ends.</summary>
public sealed class InitializeLevelProviderSystem(Contexts contexts)
    : ReactiveSystem<InputEntity>(contexts.input.WhenAdded(InputMatcher.InitializeLevelProvider)), IInitializeSystem, ITearDownSystem
{
    private ILevelProvider? Provider => contexts.game.levelProviderEntity?.levelProvider.Value;

    public void Initialize() => Provider?.Initialize();

    public void TearDown() => Provider?.CleanUp();

    protected override void Execute(ReadOnlySpan<InputEntity> entities) => Provider?.Initialize();
}
