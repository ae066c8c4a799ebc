namespace Corvane.Levels;

/// <summary>Measures how long the running attempt has been played. Time spent in a screen or popup does not count.</summary>
public sealed class LevelTimerSystem(Contexts contexts) : IExecuteSystem
{
    /// <summary>Seconds of play between two saves of the record.</summary>
    public const int SaveInterval = 3;

    private readonly GameContext _game = contexts.game;

    private bool IsPlaying =>
        _game is { hasCurrentLevelMetaData: true, hasCurrentLevel: true, HasLevelEnded: false }
        && !contexts.gameState.isPause
        && !ModalService.Instance.HasAnyModalUi();

    public void Execute()
    {
        if (!IsPlaying) return;

        // Changed in place, because a replaced record is stored.
        var record = _game.currentLevelMetaData;
        var before = record.Data.Duration;
        record.Data = record.Data with { Duration = before + TimeService.Instance.DeltaTime };

        if ((int)before / SaveInterval != (int)record.Data.Duration / SaveInterval) _game.Attempt = record.Data;
    }
}
