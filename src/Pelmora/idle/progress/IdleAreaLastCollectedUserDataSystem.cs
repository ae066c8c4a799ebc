namespace Corvane.Idle;

/// <summary>
/// Stores when each area's cooldown began. A new area's begins now; one with a damaged time pays at once, and one with a time yet to
/// come waits no longer than a cooldown from now.
/// </summary>
public sealed class IdleAreaLastCollectedUserDataSystem(Contexts contexts) : IdleUserDataSystem<DateTime>(
    contexts.game.GetGroup(GameMatcher.IdleArea), contexts.game.WhenAdded(GameMatcher.IdleLastCollected))
{
    // The first island's keys name no island: players' saves hold them that way.
    protected override StoredSetting<DateTime> SettingOf(GameEntity area)
    {
        var (island, index) = (area.idleArea.IslandIndex, area.idleArea.AreaIndex);
        var place = island == 0 ? $"{index}" : $"{island}-{index}";
        return Stored.PastTime($"Game.Idle.Area.{place}.LastCollected", static () => TimeService.Instance.UtcNow, DateTime.MinValue);
    }

    protected override void Load(GameEntity area, StoredSetting<DateTime> setting)
    {
        area.AddIdleLastCollected(setting.Exists ? setting.Read() : TimeService.Instance.UtcNow);
    }

    protected override DateTime ValueOf(GameEntity area) => area.idleLastCollected.Value;
}
