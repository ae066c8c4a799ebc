namespace Corvane.Meta;

/// <summary>At the start of a level, unlocks the skins whose number of levels has been completed.</summary>
public sealed class SkinLevelUnlockSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.CurrentLevel))
{
    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        foreach (var skin in SkinService.Skins)
        {
            if (skin.skinUnlockType.Value == SkinUnlockType.Level && LevelService.CompletedLevels >= skin.skinUnlockOrder.Value)
                skin.isSkinUnlocked = true;
        }
    }
}
