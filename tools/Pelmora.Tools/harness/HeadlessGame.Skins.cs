namespace Pelmora.Tools;

public sealed partial class HeadlessGame
{
    /// <summary>Goes from a fresh start to a page of the skin selector, counted from 1. The player must have won a few levels.</summary>
    public void OpenSkins(int page = 1)
    {
        StartPlaying();
        Tap(["Skins", $"Tab{page}"]);
        RunSeconds(Contexts.config.theme.ScreenAnimationDuration + 0.1f);
    }
}
