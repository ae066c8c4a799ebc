namespace Corvane.Idle;

/// <summary>
/// Asks, once the game runs, for the pictures on the cards that the build button opens to be taken in quiet frames before the
/// panel first shows them. It asks after every initialising system, so that what a level's end shows is taken first.
/// </summary>
public sealed class IdleCardPicturesAheadSystem(Contexts contexts) : IExecuteSystem
{
    private bool _hasAsked;

    public void Execute()
    {
        if (_hasAsked) return;
        _hasAsked = true;

        var (game, (island, area)) = (contexts.game, IdleWorldBuyButton.Selects);
        IEnumerable<GameEntity>[] cards =
        [
            game.GetEntitiesWithIdleBuilding(island, area), game.GetEntitiesWithIdleIslandUpgrade(island, area),
            game.GetEntitiesWithIdleDecoration(island, area),
        ];
        var structures = cards.SelectMany(kind => kind.OrderBy(structure => IdleAddress.Of(structure).Item));
        foreach (var structure in structures.Where(structure => structure.hasIdleStructureLevel))
            Host.Current.TexturesAhead.Add(CardPictures.Load(structure, contexts.config.idle));
    }
}
