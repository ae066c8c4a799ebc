namespace Corvane.Meta;

/// <summary>
/// A win ends in chests on the set levels, while a skin is left to be found in them or coins alone will do. The free chest is a promise
/// of its coins, owed from the win on, so that the game cannot end in a way that loses it. As the game starts, it asks for the
/// chests' picture and their popup to be made ready in the quiet frames before a level first ends in them; each win asks for the holes
/// of the skin that the chests hold, which the player may put on under their popup, so that they are made while the boards before
/// those chests are played.
/// </summary>
public sealed class ChestSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.LevelComplete)), IInitializeSystem
{
    public void Initialize()
    {
        Host.Current.TexturesAhead.Add(ChestsPopupTemplate.NewPicture());
        AddViewFromResourcesSystem.MakeAhead(contexts, ChestsPopupTemplate.Name, () => contexts.game.gameCanvasEntity);
    }

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        var (game, config) = (contexts.game, contexts.config.skin);
        game.isChestReady = false;
        var prize = SkinService.GetLockedSkins(SkinUnlockType.Chest).FirstOrDefault();
        (prize as BlockSkinData)?.MakeHolesAhead();
        if (LevelService.CompletedLevels.IsInIntervalSequence(config.ChestLevelStart - 1, config.ChestLevelInterval)
            && (config.ChestWithoutSkinsEnabled || prize is not null))
            game.PromiseCurrency(ChestCoins.Draw(config)).isChestReady = true;
    }
}
