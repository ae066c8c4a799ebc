/*
 * Wins a level and goes through the reward popups that follow. Win, Tap and Watch each return
 * steps, and adding them with + runs them in that order on the same game. The options decide which
 * rewards turn up, through the number of completed levels and the remote values.
 */
namespace Pelmora.Tools;

/// <summary>What a won level pays: coins, progress towards a skin, and chests.</summary>
public sealed class RewardScenes : ISceneList
{
    private static readonly GameOptions WithMultiplier = new() { CompletedLevels = 2 };
    private static readonly GameOptions WithChests = new() { CompletedLevels = 4 };

    /// <summary>
    /// The minimum level of 9 is out of reach with 2 completed levels, which keeps the skin's
    /// progress out of the rewards.
    /// </summary>
    private static readonly GameOptions WithoutProgress =
        new() { CompletedLevels = 2, RemoteValues = { ["Skin.MinLevelForProgressSkin"] = 9 } };

    /// <summary>
    /// With both bounds at 100, a single win fills the bar.
    /// </summary>
    private static readonly GameOptions WithFullBar =
        new() { CompletedLevels = 3, RemoteValues = { ["Skin.MinProgress"] = 100, ["Skin.MaxProgress"] = 100 } };

    public IEnumerable<StagedScene> Scenes =>
    [
        new("reward-coins", Win(until: "Continue")),
        new("reward-coins-offer", Win(until: "Multiply"), WithoutProgress),
        new("reward-coins-flying", Win() + Watch("Multiply"), WithMultiplier) { SecondsToSettle = 0.35f },
        new("reward-skin-progress", Win(until: "Continue"), WithMultiplier),
        new("reward-skin-full", Win(until: "GetSkin"), WithFullBar),
        new("reward-skin-taken", Win() + Watch("GetSkin"), WithFullBar) { SecondsToSettle = 2 },
        new("reward-skin-let-go", Win() + Tap("LoseSkin"), WithFullBar) { SecondsToSettle = 2 },
        new("reward-chests", Win(until: "Chest1"), WithChests),
        new("reward-chests-opening", Win() + Tap("Chest2"), WithChests) { SecondsToSettle = 0.45f },
        new("reward-chests-open", Win() + Tap("Chest1") + Watch("OpenChest2") + Watch("OpenChest3"), WithChests) { SecondsToSettle = 3 },
    ];

    /// <summary>
    /// Waits for a state and not for a fixed time: until the named button can be tapped, or,
    /// without a name, until any modal popup is there for the next step to act on.
    /// </summary>
    private static Action<HeadlessGame> Win(string? until = null) => game =>
    {
        game.StartPlaying();
        game.WinLevel();
        game.RunUntil(() => until is null ? game.All<ModalUiPopup>().Any() : game.CanTap(until));
    };

    private static Action<HeadlessGame> Tap(string name) => game => game.Tap(name);
    private static Action<HeadlessGame> Watch(string button) => game => game.WatchVideo(button);
}
