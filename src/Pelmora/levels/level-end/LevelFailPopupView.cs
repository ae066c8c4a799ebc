namespace Corvane.Levels;

/// <summary>Consoles after a loss, and leads back to the same level.</summary>
public sealed class LevelFailPopupView(LevelEndParts parts) : LevelEndPopupView(parts)
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        PickTitle(contexts.app.localization.value.LevelFailTitle);
    }

    protected override void Continue() => AdService.Instance.ShowInterstitial("level_fail", Restart);

    private void Restart()
    {
        LevelService.StartCurrentLevel();
        Close();
    }
}
