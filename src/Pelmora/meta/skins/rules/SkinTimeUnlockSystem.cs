namespace Corvane.Meta;

/// <summary>Unlocks the skins whose time has come.</summary>
public sealed class SkinTimeUnlockSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<GameEntity> _waiting = contexts.game.GetGroup(GameMatcher.SkinUnlockTime.NoneOf(GameMatcher.SkinUnlocked));

    public void Execute()
    {
        var now = TimeService.Instance.UtcNow;
        foreach (var skin in _waiting)
        {
            if (now >= skin.skinUnlockTime.Value) skin.isSkinUnlocked = true;
        }
    }
}
