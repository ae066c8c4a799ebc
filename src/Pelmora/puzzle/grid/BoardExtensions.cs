namespace Pelmora;

/// <summary>The steps that pushers, dispensers, belts and holes have in common.</summary>
public static class BoardExtensions
{
    /// <summary>The entities with a component, without those of a level that is sliding out.</summary>
    public static Group<GameEntity> InPlay(this GameContext game, Matcher<GameEntity> matcher) =>
        game.GetGroup(matcher.NoneOf(GameMatcher.Cleared));

    public static bool IsAt(this GameEntity entity, Vector3Int cell) => entity.position3Int.Value == cell;

    public static bool AnyAt(this Group<GameEntity> group, Vector3Int cell)
    {
        foreach (var entity in group)
        {
            if (entity.IsAt(cell)) return true;
        }

        return false;
    }

    /// <summary>Asks for a move, which <see cref="PushingSystem"/> alone carries out. The last request of a frame counts.</summary>
    public static void SetMoving(this GameEntity block, Vector3Int step, MovementAnimation animation, int length = 1)
    {
        block.ReplaceBeingPushed(step * length);
        block.ReplaceMovementAnimation(step, animation);
        block.isTweening = true;
    }

    /// <summary>Notes a tap that moved something, for the hints to compare with the level's solution.</summary>
    public static void RecordMove(this GameContext game, GameEntity button)
    {
        var history = game.history.Value;
        history.Add(button.position3Int.Value);
        game.ReplaceHistory(history);
    }
}
