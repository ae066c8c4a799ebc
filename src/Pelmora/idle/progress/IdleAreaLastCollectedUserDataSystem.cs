namespace Corvane.Idle;

/// <summary>Stores when each area's cooldown began. A new area's begins now; one with a damaged time pays at once.</summary>
public sealed class IdleAreaLastCollectedUserDataSystem(Contexts contexts) : IdleUserDataSystem<DateTime>(
    contexts.game.GetGroup(GameMatcher.IdleArea), contexts.game.WhenAdded(GameMatcher.IdleLastCollected))
{
    // A later time leaves no room to add the cooldown.
    private static readonly DateTime Latest = DateTime.MaxValue.AddYears(-1);

    // The first island's keys name no island: players' saves hold them that way.
    protected override StoredSetting<DateTime> SettingOf(GameEntity area)
    {
        var (island, index) = (area.idleArea.IslandIndex, area.idleArea.AreaIndex);
        var place = island == 0 ? $"{index}" : $"{island}-{index}";
        return Stored.Time($"Game.Idle.Area.{place}.LastCollected", DateTime.MinValue);
    }

    protected override void Load(GameEntity area, StoredSetting<DateTime> setting)
    {
        var time = setting.Exists ? setting.Read() : TimeService.Instance.UtcNow;
        area.AddIdleLastCollected(time <= Latest ? time : DateTime.MinValue);
    }

    protected override DateTime ValueOf(GameEntity area) => area.idleLastCollected.Value;
}
