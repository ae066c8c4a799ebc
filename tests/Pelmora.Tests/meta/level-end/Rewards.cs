using Pelmora.LocalServices;
using Pelmora.Tools;

namespace Pelmora.Tests;

/// <summary>Steps that the tests of coins, chests and the progress skin share.</summary>
internal static class Rewards
{
    /// <param name="level">Counted from 1, as the player sees it.</param>
    public static HeadlessGame StartAt(int level, params (string Key, object? Value)[] remoteValues)
    {
        var game = new HeadlessGame(new GameOptions { CompletedLevels = level - 1, RemoteValues = remoteValues.ToDictionary() });
        game.StartPlaying();
        return game;
    }

    extension(HeadlessGame game)
    {
        public int Balance => game.Contexts.game.currency.Value;
        public int FlyingParticles => game.All<Image>().Count(image => image.Object.Name == "Particle");

        public GameEntity Skin(string id) => game.Contexts.game.GetEntityWithSkinId(id)!;

        /// <summary>Wins at once, as a skip does, and waits for the first popup. Returns the coins that the level is worth.</summary>
        public int WinAtOnce()
        {
            game.Contexts.game.isLevelComplete = true;
            game.RunUntil(() => game.All<ModalUiPopup>().Any());
            return game.Contexts.game.levelEndCurrency.Value;
        }

        /// <summary>Unloads the game and loads it again, within the app's session.</summary>
        public void ReloadGame()
        {
            foreach (var name in (string[])["", "Pelmora"])
            {
                game.Contexts.app.ReplaceRequestGameSwitch(name);
                game.RunSeconds(1);
            }
        }

        /// <summary>Taps a video button, and closes the video before it has earned anything.</summary>
        public void AbandonVideo(string button)
        {
            game.Tap([button, "CloseAd"]);
            game.RunSeconds(1);
        }

        /// <summary>Taps a video button in vain, and dismisses the apology that covers the popup.</summary>
        public void MissVideo(string button)
        {
            game.RunUntil(() => game.CanTap(button));
            game.StandIns.Mediation.Faults = new AdFaults(Rewarded: AdFault.DisplayFails);
            game.Tap(button);
            game.RunUntil(() => game.CanTap("OK"));
            game.StandIns.Mediation.Faults = new AdFaults();
            game.Tap("OK");
            game.RunUntil(() => game.StandIns.Mediation.RewardedVideos.State == AdState.Ready);
        }
    }
}
