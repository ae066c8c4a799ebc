/*
 * Linking subscribes the view to its hole's amount and to skin changes, and builds the opening.
 * Each later change of amount updates the number at once and plays the effects after a delay; a
 * skin change only swaps the opening.
 */
using System.Globalization;

namespace Pelmora;

/// <summary>A hole in the selected skin. It celebrates each block as that lands, and counts down when it takes several.</summary>
public sealed class ConsumerView(IReadOnlyList<ParticleEffect> fillAmountFx, ParticleEffect confetti, Label count) : LevelObjectView,
    IConsumerListener, IAnySkinSelectedListener
{
    private SceneObject? _visuals;
    private int _amount;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddConsumerListener(this);
        entity.AddAnySkinSelectedListener(this);
        _amount = entity.consumer.Amount;
        // A hole that starts at 1 shows no number, while one that starts at 2 still shows its last
        // 1.
        ShowCount(isWorthShowing: _amount > 1);
        UpdateVisuals();
    }

    public void OnConsumer(GameEntity entity, int amount)
    {
        // A notice that repeats the known amount must not celebrate again.
        if (amount == _amount) return;

        _amount = amount;
        ShowCount(isWorthShowing: amount > 0);
        // The wait lets the block drop first; the last block, at amount 0, gets the larger burst
        // and the confetti.
        Tween.Delay(Config.BoxDropDuration, amount == 0 ? FullFillStage1FX : FullFillStage0FX).OwnedBy(Object);
    }

    public void OnAnySkinSelected(GameEntity entity, string type, string id) => UpdateVisuals();

    private void UpdateVisuals()
    {
        // Amount 3 picks index 2, and both 1 and 0 pick index 0. Without a model the present
        // opening stays.
        if (Contexts.game.SelectedBlockSkin()?.HolePrefabs.GetAtIndexClamped(Math.Max(0, _amount - 1)) is not { } model) return;

        _visuals?.Destroy();
        _visuals = model.Instantiate(Object);
    }

    private void ShowCount(bool isWorthShowing)
    {
        count.IsEnabled = isWorthShowing;
        count.Text = _amount.ToString(CultureInfo.InvariantCulture);
    }

    private void FullFillStage0FX() => Celebrate(fillAmountFx[0], ImpactFeedback.Medium);

    private void FullFillStage1FX()
    {
        Celebrate(fillAmountFx[1], ImpactFeedback.Heavy);
        confetti.Play();
    }

    private void Celebrate(ParticleEffect effect, ImpactFeedback strength)
    {
        if (Contexts.game.hasPushableColor) SetParticleColor(effect, Contexts.game.pushableColor.Value);
        effect.Play();
        Contexts.PlayVaried(Config.boxFillSfx);
        Contexts.Impact(strength);
    }

    private static void SetParticleColor(ParticleEffect effect, Color color) => effect.StartColor = color;
}
