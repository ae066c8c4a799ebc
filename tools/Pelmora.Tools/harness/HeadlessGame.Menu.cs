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

    /// <summary>From anywhere in the game to a board at rest, by whichever way out each screen, popup or ad offers.</summary>
    /// <exception cref="TimeoutException">The player is stranded.</exception>
    public void FindTheWayToTheBoard()
    {
        const int MostLooks = 200;
        const int CalmLooksNeeded = 3;
        string[] waysOut =
        [
            "CloseAd", "CancelLoading", "OkButton", "Ok", "Later", "LoseSkin", "Continue", "Chest1", "Confirm", "Close", "Save", "Start",
            "Leave", "Back", "GoBack", "Play",
        ];

        for (var (looks, calmLooks) = (0, 0); calmLooks < CalmLooksNeeded; looks++)
        {
            if (looks == MostLooks) throw new TimeoutException($"No way leads to the board from: {string.Join(" | ", Texts)}");

            var isCalm = CanTap("Restart") && !Contexts.game.HasLevelEnded && !ModalService.Instance.HasAnyModalUi();
            calmLooks = isCalm ? calmLooks + 1 : 0;
            if (!isCalm && waysOut.FirstOrDefault(CanTap) is { } wayOut) Tap(wayOut);
            RunSeconds(0.25f);

            // Consent cannot be given without it, and the next look tries Start again.
            if (CanTap("Age")) Tap("Age");
        }

        RunUntilAtRest();
    }
}
