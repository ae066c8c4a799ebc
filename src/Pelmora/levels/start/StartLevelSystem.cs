using System.Runtime.CompilerServices;

namespace Corvane.Levels;

/// <summary>Turns the last start request of a frame into a level file, has it built, and opens the record of a new attempt.</summary>
public sealed class StartLevelSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.StartLevel)), IInitializeSystem
{
    private const int NoLevel = -1;

    /// <summary>More broken level files than this in a row are a broken install, and no reason to count the player's progress on.</summary>
    private const int MostPassedOverInARow = 10;

    private readonly GameContext _game = contexts.game;

    private int _passedOver;

    // The first shuffled level is a remote value, so it is part of what names an order.
    private readonly Dictionary<(int FirstLevel, int Cycle), int[]> _orders = [];

    /// <summary>The level file, counted from 1, that the shuffled order plays after the level last started.</summary>
    public static int NextRandomLevel
    {
        get => Shared.GetOrCreate<StrongBox<int>>().Value;
        set => Shared.GetOrCreate<StrongBox<int>>().Value = value;
    }

    public void Initialize()
    {
        if (GameSwitcherService.Instance.GetParameter<GameSwitcherStartLevelParameter>() is { } start)
            LevelService.StartLevel(start.Level - 1);
        else
            LevelService.StartCurrentLevel();
    }

    protected override bool Filter(GameEntity entity) => entity.hasStartLevel && _game.hasLevelProvider;

    protected override void Execute(ReadOnlySpan<GameEntity> requests)
    {
        foreach (var request in requests) request.isDestroyed = true;
        var number = Math.Max(requests[^1].startLevel.Value, 0);
        var logic = requests[^1].hasLevelLogic ? requests[^1].levelLogic.Value : LevelService.DefaultLogic;

        LevelService.CleanUp();
        _game.isLevelReused = number >= LevelService.LevelCount;
        if (!_game.hasCurrentLevelMetaData) OpenRecord(NoLevel, LevelService.DefaultLogic);

        // A number past the last file names no level, however it was chosen.
        var level = logic == LevelLogic.Random || _game.isLevelReused ? ConvertToRandomLevelIndex(number) : number;
        if (logic == LevelLogic.Random) NextRandomLevel = ConvertToRandomLevelIndex(number + 1) + 1;
        if (!CreateLevel(level))
        {
            PassOver(level);
            return;
        }

        _passedOver = 0;
        var (previousLevel, previousAttempt) = (_game.currentLevelMetaData.Level, _game.Attempt);
        OpenRecord(level, logic);
        TrackingService.Instance.TrackLevelStart(level, LevelService.CompletedLevels, _game.isLevelReused, previousAttempt, previousLevel);
    }

    private bool CreateLevel(int level)
    {
        _game.ReplaceLevelType(LevelType.Normal);
        _game.ReplaceCurrentLevel(level);
        if (!_game.levelProvider.Value.CreateLevel(level)) return false;

        _game.levelProvider.Value.OnLevelStart(level);
        return true;
    }

    /// <summary>A level that cannot be built would hold its player for good, so it counts as played, and the next one starts.</summary>
    private void PassOver(int level)
    {
        if (++_passedOver > MostPassedOverInARow)
        {
            Log.Error($"Level {level} is left empty: the last {MostPassedOverInARow} levels could not be built either.");
            return;
        }

        Log.Warning($"Level {level} is passed over.");
        LevelService.StartNextLevel();
    }

    private void OpenRecord(int level, LevelLogic logic) =>
        _game.ReplaceCurrentLevelMetaData(level, LevelType.Normal, new LevelMetaData { LevelLogic = logic });

    /// <summary>The ordered levels stand for themselves; after them, each cycle plays every other file once.</summary>
    private int ConvertToRandomLevelIndex(int number)
    {
        var first = LevelService.OrderedLevelCount;
        if (number < first) return number;

        var (cycle, place) = Math.DivRem(number - first, LevelService.LevelCount - first);
        if (!_orders.TryGetValue((first, cycle), out var order)) _orders[(first, cycle)] = order = GenerateRandomLevelOrder(Seed() + cycle);
        return order[place];
    }

    private static int[] GenerateRandomLevelOrder(int seed)
    {
        var first = LevelService.OrderedLevelCount;
        var order = Enumerable.Range(first, LevelService.LevelCount - first).ToArray();
        order.Shuffle(new RandomService(seed));
        return order;
    }

    /// <summary>Drawn once for an installation, so that every run shuffles alike.</summary>
    private int Seed()
    {
        if (!_game.hasRandomLevelSeed) _game.ReplaceRandomLevelSeed((int)TimeService.Instance.Now.Ticks);
        return _game.randomLevelSeed.Value;
    }
}
