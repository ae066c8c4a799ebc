namespace Corvane.Idle;

/// <summary>Requests for experience. One that names a point also sends particles from there to the level bar.</summary>
public static class GameContextExperienceExtensions
{
    public static GameEntity CollectExperience(this GameContext game, int amount)
    {
        var request = game.CreateEntity();
        request.AddIdleGainExperience(amount);
        return request;
    }

    public static GameEntity CollectExperienceAt(this GameContext game, Vector2 position, int amount) =>
        game.CollectExperience(amount).FlyingFrom(position);

    public static GameEntity CollectExperienceAt(this GameContext game, Vector3 position, int amount) =>
        game.CollectExperience(amount).FlyingFrom(position);
}
