namespace Pelmora.Tools;

// Getting past the main menu.
public sealed partial class HeadlessGame
{
    /// <summary>From a start or a pause to the board: gives any consent that is asked for, taps Play and lets the menu go.</summary>
    public void StartPlaying()
    {
        RunFrames();
        if (Shows("GdprPopup")) Tap(["Advertising", "Analytics", "Age", "Start"]);
        Tap("Play");
        RunUntil(() => !All<MainMenuView>().Any());
        RunUntilAtRest();
    }
}
