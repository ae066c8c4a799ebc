namespace Corvane.Meta;

/// <summary>Fixes when each timed skin unlocks, at the first start that knows the skin. A damaged time counts as long past.</summary>
public sealed class SkinTimeUnlockUserDataSystem(Contexts contexts)
    : SkinUserDataSystem(contexts, contexts.game.WhenAdded(GameMatcher.SkinUnlockTime))
{
    protected override void Load()
    {
        foreach (var skin in SkinService.Skins)
        {
            if (skin.skinData.Value is not { UnlockType: SkinUnlockType.Time } data) continue;

            var stored = Storage.UnlockTime(data.Id);
            skin.AddSkinUnlockTime(stored.Exists ? stored.Read() : TimeService.Instance.UtcNow.AddSeconds(data.UnlockOrder));
        }
    }

    protected override bool Filter(GameEntity entity) => entity.hasSkinId && entity.hasSkinUnlockTime;

    protected override void Save(GameEntity skin) => Storage.UnlockTime(skin.skinId.Value).Write(skin.skinUnlockTime.Value);
}
