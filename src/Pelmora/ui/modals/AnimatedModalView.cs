/*
 * Plays a transition around the plain on and off switching of ModalEngineView, with the object
 * active for as long as the transition runs.
 */
namespace Corvane.Ui;

/// <summary>A screen or popup whose transitions the <typeparamref name="T"/> on its object plays.</summary>
public abstract class AnimatedModalView<T> : ModalEngineView where T : UiTransition
{
    public T Transition => field ??= Object.Get<T>();

    public override void Show(Action<ModalEngineView>? onComplete = null)
    {
        // The callback is not passed on, because the base would call it at once, before the
        // transition has played.
        base.Show();
        Transition.Show(_ => onComplete?.Invoke(this));
    }

    public override void Resume(Action<ModalEngineView>? onComplete = null)
    {
        base.Resume();
        Transition.Resume(_ => onComplete?.Invoke(this));
    }

    /// <summary>
    /// Here the base comes last: it switches the object off, which would cut the transition short
    /// if done first.
    /// </summary>
    public override void Hide(Action<ModalEngineView>? onComplete = null) => Transition.Hide(_ => base.Hide(onComplete));
    public override void Suspend(Action<ModalEngineView>? onComplete = null) => Transition.Suspend(_ => base.Suspend(onComplete));
}
