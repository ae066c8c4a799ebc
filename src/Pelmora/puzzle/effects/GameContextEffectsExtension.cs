/*
 * Makes the entity for an effect from an asset name and a set of optional values. The two shorter
 * overloads fill in null for what they lack and hand over to the first, which alone creates the
 * entity. A null leaves its component off, so whatever reads the entity has to check for it:
 * RingEffect tests hasEffectColor and falls back to white.
 */
namespace Pelmora;

/// <summary>One-shot effects: a template that is shown for its own time and then returns to its pool.</summary>
public static class GameContextEffectsExtension
{
    public static GameEntity CreateEffect(
        this GameContext context, string asset, Vector3? position, Quaternion? rotation, Vector3? scale, Color? color, IView? parent)
    {
        var effect = context.CreateEntity();
        effect.AddAsset(asset);
        if (position.HasValue) effect.AddEffectPosition(position.Value);
        if (rotation.HasValue) effect.AddEffectRotation(rotation.Value);
        if (scale.HasValue) effect.AddEffectScale(scale.Value);
        if (color.HasValue) effect.AddEffectColor(color.Value);
        if (parent is not null) effect.AddParent(parent);
        effect.isPooled = true;
        return effect;
    }

    public static GameEntity CreateEffect(
        this GameContext context, string asset, Vector3? position, Quaternion? rotation, Color color, IView? parent) =>
        context.CreateEffect(asset, position, rotation, null, color, parent);

    public static GameEntity CreateEffect(
        this GameContext context, string asset, Vector3? position, Quaternion? rotation = null, IView? parent = null) =>
        context.CreateEffect(asset, position, rotation, null, null, parent);
}
