/*
 * Polls one shared request on every pass. While a level name waits, the first pass marks the old
 * board's entities for destruction, and only a pass that finds none left hands the name on to be
 * built.
 */
namespace Corvane.Levels;

/// <summary>Builds the level file that the editor has asked for, once the board before it has gone.</summary>
public sealed class LevelRequestSystem : IExecuteSystem
{
    private const string NoRequest = "null";

    private readonly Contexts _contexts;
    private readonly Group<GameEntity> _levelEntities;

    public LevelRequestSystem(Contexts contexts)
    {
        _contexts = contexts;
        _levelEntities = contexts.game.GetGroup(GameMatcher.LevelEntity);
        contexts.game.ReplaceLevelRequest(NoRequest, -1);
    }

    public void Execute()
    {
        var game = _contexts.game;
        if (game.levelRequest.LevelName == NoRequest) return;

        if (_levelEntities.Count > 0)
        {
            foreach (var entity in _levelEntities) entity.isDestroyed = true;
            // The request stays, so the next pass looks again.
            return;
        }

        game.ReplaceCreateGrid(game.levelRequest.LevelName);
        // Without this, the next pass would take the same request up again.
        game.ReplaceLevelRequest(NoRequest, -1);
        _contexts.RecolourHalfwayThroughTransition();
    }
}
