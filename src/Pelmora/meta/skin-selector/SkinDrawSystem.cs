namespace Corvane.Meta;

/// <summary>Gives the skin on which a draw of the skins screen ended, for the video watched before it or for its type's price.</summary>
public sealed class SkinDrawSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.SkinDrawWon))
{
    private readonly GameContext _game = contexts.game;

    protected override bool Filter(GameEntity skin) => skin.isSkinDrawWon;

    protected override void Execute(GameEntity skin)
    {
        skin.isSkinDrawWon = false;

        // A draw can end on a skin that an earlier one has just given; it is not paid for twice.
        if (!skin.isSkinUnlocked && !skin.isSkinOwed && !PayFor(skin)) return;

        skin.isSkinUnlocked = true;
        skin.isSkinOwed = false;
        _game.SelectSkin(skin.skinData.Value);
        skin.isSkinSeen = true;
    }

    private bool PayFor(GameEntity skin) =>
        _game.GetEntityWithSkinCost(skin.skinData.Value.Type) is { } cost && _game.TrySpend(cost.skinCost.Value);
}
