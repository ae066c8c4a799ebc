/*
 * Hands the framework the game's systems and its level provider. Each is built on first use and
 * then kept. Reset drops the systems alone, so the next read of ViewBarrierSystems builds a new
 * GameFeatures, while the level provider stays.
 */
namespace Pelmora;

/// <summary>The game, as the framework hosts it.</summary>
public sealed class Pelmora : IGame, ILevelBasedGame
{
    private Feature? _viewBarrierSystems;
    private ILevelProvider? _levelProvider;

    public string Name => "Pelmora";
    public Feature ViewBarrierSystems => _viewBarrierSystems ??= new GameFeatures(Contexts.sharedInstance);
    public Feature? AfterEventsBarrierSystems => null;
    public ILevelProvider LevelProvider => _levelProvider ??= new CustomLevelProvider(Contexts.sharedInstance);

    public void Reset() => _viewBarrierSystems = null;
}
