namespace Corvane.Meta;

/// <summary>The cell of a skin that comes with time. It counts down on the clock's whole seconds.</summary>
public sealed class SkinSelectionTimeUnlockView(SkinSelectionView view, UiLabel remainingTime) : SkinSelectionBase(view)
{
    private Routine? _countdown;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        if (Object.IsActiveInHierarchy) RestartCountdown();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsLinked) RestartCountdown();
    }

    private void RestartCountdown()
    {
        _countdown?.Stop();
        _countdown = StartRoutine(UpdateTimeLeft());
    }

    // The unlock time is read at each step, since a clock set back brings it in.
    private IEnumerable<Wait> UpdateTimeLeft()
    {
        DateTime now, target;
        do
        {
            if (!IsLinked) yield break;

            now = TimeService.Instance.UtcNow;
            target = LinkedEntity.skinUnlockTime.Value;
            ShowTimeLeft(now, target);
            yield return Wait.Seconds((1000 - now.Millisecond) / 1000f);
        }
        while (now < target);
    }

    // Most seconds show the same "1d 2h" as the one before.
    private void ShowTimeLeft(DateTime now, DateTime target)
    {
        Span<char> text = stackalloc char[TimeService.ReadableTimeSpanLength];
        remainingTime.Show(text[..TimeService.WriteReadableTimeSpan(now, target, text)]);
    }
}
