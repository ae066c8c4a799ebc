namespace Pelmora;

/// <summary>A gift of the next block skin that chests hold, presented on the skin screen.</summary>
public sealed class SkinReward : BaseRewardType
{
    public override void Reward()
    {
        if (SkinService.GetLockedSkins(SkinType.Blocks, SkinUnlockType.Chest).MinBy(skin => skin.UnlockOrder) is not { } skin) return;

        // It is the player's at once, so that closing the window while the screen slides in cannot cost it.
        var contexts = Contexts.sharedInstance;
        contexts.game.EntityOf(skin).isSkinUnlocked = true;
        contexts.game.CreateGameScreen(SkinScreenTemplate.Name, isPooled: true);
        Tween.Delay(contexts.config.theme.ScreenAnimationDuration + 0.3f, () =>
        {
            if (contexts.app.isActiveGame) contexts.game.SelectSkin(skin);
        });
    }
}
