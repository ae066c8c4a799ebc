namespace Corvane.Idle;

/// <summary>Sums an area's payout. Its first earning building starts the cooldown; later ones only raise the amount.</summary>
public sealed class IdleAreaCurrencyGainSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.IdleCurrencyGain))
{
    private readonly List<(int Island, int Area)> _areas = [];

    protected override bool Filter(GameEntity entity) => entity.hasIdleCurrencyGain && entity.hasIdleBuilding;

    // Once for each area: at start, a second pass would take its fresh payout of 0 for a reason to move the stored time.
    protected override void Execute(ReadOnlySpan<GameEntity> buildings)
    {
        _areas.Clear();
        foreach (var building in buildings)
        {
            var place = (building.idleBuilding.IslandIndex, building.idleBuilding.AreaIndex);
            if (!_areas.Contains(place)) _areas.Add(place);
        }

        var now = TimeService.Instance.UtcNow;
        foreach (var (island, index) in _areas)
        {
            var area = contexts.game.GetEntityWithIdleArea(island, index)!;
            if (area.hasIdleAreaCurrencyGain && area.idleAreaCurrencyGain.Value == 0) area.ReplaceIdleLastCollected(now);
            area.ReplaceIdleAreaCurrencyGain(contexts.game.GetEntitiesWithIdleBuilding(island, index).Sum(GainOf));
        }
    }

    private static int GainOf(GameEntity building) => building.hasIdleCurrencyGain ? building.idleCurrencyGain.Value : 0;
}
