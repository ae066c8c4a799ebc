namespace Pelmora;

/// <summary>A dispenser button. While it has charges, a small block waits in each of its outlets.</summary>
/// <param name="dispenserDisplays">Where that block stands, by <see cref="Direction"/>; each is a child of its outlet's chute.</param>
public sealed class ButtonDispenserView(ButtonParts parts, IReadOnlyList<SceneObject> dispenserDisplays, Material buttonDisabledMat)
    : ButtonView(parts)
{
    private IEnumerable<SceneObject> Outlets => Contexts.game.GetEntitiesWithButtonId(LinkedEntity.creationIndex)
        .Where(part => part.hasDispenser)
        .Select(outlet => dispenserDisplays[(int)outlet.dispenser.Dispenser.Direction.ToDirection()]);

    public SceneObject? GetSkinedPushableGo(SceneObject parent) => Contexts.game.SelectedBlockSkin()?.Prefab.Instantiate(parent);

    protected override void SetupSceneObject()
    {
        foreach (var display in Outlets) display.Parent?.IsActive = true;
    }

    protected override void SetupAmountDisplay()
    {
        base.SetupAmountDisplay();
        foreach (var display in dispenserDisplays) display.DestroyChildren();

        if (LinkedEntity.charges.Value < 1)
        {
            Parts.ButtonMesh.Material = buttonDisabledMat;
            return;
        }

        foreach (var display in Outlets)
        {
            GetSkinedPushableGo(display);
            ButtonTemplates.AddOutletArrow(display, Contexts.game.SelectedBlockSkin()?.MeshHeight ?? 0);
        }
    }
}
