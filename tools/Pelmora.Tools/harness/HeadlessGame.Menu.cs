namespace Pelmora.Tools;

// Getting past the main menu.
public sealed partial class HeadlessGame
{
    /// <summary>From a start or a pause to the board: allows everything if consent is asked for, taps Play and lets the menu slide off.</summary>
    public void StartPlaying()
    {
        RunFrames();
        if (Shows("GdprPopup")) Tap(["Advertising", "Analytics", "Age", "Start"]);
        Tap("Play");
        RunUntil(() => !All<MainMenuView>().Any());
        RunUntilAtRest();
    }
}
