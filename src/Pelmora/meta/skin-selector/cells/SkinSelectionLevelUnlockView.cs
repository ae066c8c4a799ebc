namespace Corvane.Meta;

/// <summary>The cell of a skin that comes with a number of levels. It shows how many of them are done.</summary>
public sealed class SkinSelectionLevelUnlockView(SkinSelectionView view, UiLabel levelText)
    : SkinSelectionBase(view), IAnyCurrentLevelListener
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyCurrentLevelListener(this);
        UpdateLevel();
    }

    public void OnAnyCurrentLevel(GameEntity entity, int value) => UpdateLevel();

    protected override void RemoveListeners(GameEntity skin)
    {
        skin.RemoveAnyCurrentLevelListener(this);
        base.RemoveListeners(skin);
    }

    private void UpdateLevel() => levelText.Text = Contexts.app.localization.value.SkinSelectorSkinButtonLevelLock(
        LevelService.CompletedLevels.AsText(), LinkedEntity.skinUnlockOrder.Value.AsText());
}
