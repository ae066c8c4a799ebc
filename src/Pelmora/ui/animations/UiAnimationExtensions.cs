namespace Corvane.Ui;

/// <summary>Switches several decorations at once.</summary>
public static class UiAnimationExtensions
{
    extension(IEnumerable<UiAnimation> animations)
    {
        public void Play() => animations.Toggle(true);
        public void Stop() => animations.Toggle(false);

        public void Toggle(bool animate)
        {
            foreach (var animation in animations) animation.Toggle(animate);
        }
    }
}
