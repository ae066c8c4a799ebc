namespace Corvane.Idle;

/// <summary>Stores the videos watched towards each decoration.</summary>
public sealed class IdleDecorationAdsWatchedUserDataSystem(Contexts contexts) : IdleUserDataSystem<int>(
    contexts.game.GetGroup(GameMatcher.IdleDecoration), contexts.game.WhenAdded(GameMatcher.IdleStructureAdsWatched))
{
    // The first island's keys name no island: players' saves hold them that way.
    protected override StoredSetting<int> SettingOf(GameEntity decoration)
    {
        var (island, area, item) = IdleAddress.Of(decoration);
        var place = island == 0 ? $"{area}-{item}" : $"{island}-{area}-{item}";
        return Stored.Count($"Game.Idle.Decoration.{place}.AdsWatched");
    }

    protected override void Load(GameEntity decoration, StoredSetting<int> setting) =>
        decoration.AddIdleStructureAdsWatched(Math.Max(0, setting.Read()));

    protected override int ValueOf(GameEntity decoration) => decoration.idleStructureAdsWatched.Value;
}
