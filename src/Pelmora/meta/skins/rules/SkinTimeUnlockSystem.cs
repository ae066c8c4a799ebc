namespace Corvane.Meta;

/// <summary>
/// Unlocks the skins whose time has come. A skin never waits longer than its whole wait from now: an unlock time further ahead, as
/// a clock set back leaves it, whether the game ran or was away, is brought in to that.
/// </summary>
public sealed class SkinTimeUnlockSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<GameEntity> _waiting = contexts.game.GetGroup(GameMatcher.SkinUnlockTime.NoneOf(GameMatcher.SkinUnlocked));

    public void Execute()
    {
        var now = TimeService.Instance.UtcNow;
        foreach (var skin in _waiting)
        {
            if (now >= skin.skinUnlockTime.Value)
            {
                skin.isSkinUnlocked = true;
                continue;
            }

            var latest = now.AddSeconds(Math.Max(0, skin.skinUnlockOrder.Value));
            if (skin.skinUnlockTime.Value > latest) skin.ReplaceSkinUnlockTime(latest);
        }
    }
}
