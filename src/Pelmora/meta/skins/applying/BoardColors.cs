namespace Pelmora;

/// <summary>The colours that a block skin gives the board.</summary>
public static class BoardColors
{
    /// <summary>Colours the shared materials, and with them every block, hole, button and effect at once.</summary>
    public static void PaintBoard(this Contexts contexts, Color blocks, Color pushers)
    {
        var config = contexts.config.pelmora;
        contexts.game.ReplacePushableColor(blocks);

        Paint(MaterialProperty.BaseColor, blocks,
            config.pushableMat, config.holeEdgeParticelMat, config.boxFillFxMat, config.boxFillHalfFxMat, config.pushableTrailMat);
        Paint(MaterialProperty.BaseColor, pushers, config.pusherMat, config.pusherExtMat, config.buttonMat);
        Paint(MaterialProperty.Color, pushers, config.HintLightMaterials);
    }

    private static void Paint(string property, Color color, params ReadOnlySpan<Material> materials)
    {
        foreach (var material in materials) material.SetColor(property, color);
    }
}
