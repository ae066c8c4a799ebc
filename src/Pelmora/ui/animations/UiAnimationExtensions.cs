namespace Corvane.Ui;

/// <summary>Switches several decorations at once.</summary>
public static class UiAnimationExtensions
{
    extension(IReadOnlyList<UiAnimation> animations)
    {
        public void Play() => animations.Toggle(true);
        public void Stop() => animations.Toggle(false);

        /// <remarks>By position, as a walk through a list seen through its interface would take memory in a frame.</remarks>
        public void Toggle(bool animate)
        {
            for (var i = 0; i < animations.Count; i++) animations[i].Toggle(animate);
        }
    }
}
