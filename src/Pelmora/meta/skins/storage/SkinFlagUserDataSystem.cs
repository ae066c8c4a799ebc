namespace Corvane.Meta;

/// <summary>Keeps a flag of the skins as a list of ids. Ids that name no skin stay in it, in case their skins come back.</summary>
public abstract class SkinFlagUserDataSystem(Contexts contexts, Matcher<GameEntity> flag)
    : SkinUserDataSystem(contexts, contexts.game.WhenAddedOrRemoved(flag))
{
    private readonly Group<GameEntity> _flagged = contexts.game.GetGroup(flag);

    protected abstract StoredSetting<string[]> Setting { get; }

    protected override void Load()
    {
        foreach (var id in Setting.Read())
        {
            if (Game.GetEntityWithSkinId(id) is { } skin) SetFlag(skin);
        }
    }

    protected abstract void SetFlag(GameEntity skin);

    protected override bool Filter(GameEntity entity) => entity.hasSkinId;

    protected override void Save(GameEntity skin)
    {
        string[] id = [skin.skinId.Value];
        Setting.Write([.. _flagged.Contains(skin) ? Setting.Read().Union(id) : Setting.Read().Except(id)]);
    }
}

/// <summary>Keeps the skins that the player has seen.</summary>
public sealed class SkinSeenUserDataSystem(Contexts contexts) : SkinFlagUserDataSystem(contexts, GameMatcher.SkinSeen)
{
    protected override StoredSetting<string[]> Setting => Storage.Seen;

    protected override void SetFlag(GameEntity skin) => skin.isSkinSeen = true;
}

/// <summary>Keeps the skins that the player owns, those that are owed among them, so that a skin once paid for is never lost.</summary>
public sealed class SkinUnlockedUserDataSystem(Contexts contexts)
    : SkinFlagUserDataSystem(contexts, GameMatcher.AnyOf(GameMatcher.SkinUnlocked, GameMatcher.SkinOwed))
{
    protected override StoredSetting<string[]> Setting => Storage.Unlocked;

    protected override void SetFlag(GameEntity skin) => skin.isSkinUnlocked = true;
}

/// <summary>Keeps the skins that are on offer in their cells.</summary>
public sealed class SkinUnlockableUserDataSystem(Contexts contexts) : SkinFlagUserDataSystem(contexts, GameMatcher.SkinUnlockable)
{
    protected override StoredSetting<string[]> Setting => Storage.Unlockable;

    protected override void SetFlag(GameEntity skin) => skin.isSkinUnlockable = true;
}
