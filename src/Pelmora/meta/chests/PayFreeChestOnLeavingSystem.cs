namespace Corvane.Meta;

/// <summary>
/// A player who leaves on a win before choosing a chest comes back to the next level, so the free chest is paid here, in coins.
/// Its skin is not lost either: the next chests offer it again.
/// </summary>
public sealed class PayFreeChestOnLeavingSystem(Contexts contexts) : ITearDownSystem
{
    public void TearDown()
    {
        if (contexts.game.isLevelComplete) contexts.game.TakeFreeChest()?.Collect(ChestCoins.Trigger);
    }
}
