/*
 * Loads the decoration template for its address and level; IdleStructureView does the rest.
 */
namespace Corvane.Idle;

/// <summary>Shows a decoration.</summary>
public sealed class IdleDecorationView : IdleStructureView
{
    protected override ObjectTemplate? GetPrefab(int level) =>
        Assets.Load<ObjectTemplate>(cache: true, IdleAssets.Decoration(Address, level));
}
