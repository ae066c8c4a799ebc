/*
 * Runs the idle feature headless for the tests that need no screens. The constructor fills a
 * preference store, starts a game whose only content is the nested game below, and waits until the
 * idle world exists. Helpers then set request flags or components on entities, or move the clock,
 * and run frames so that the systems respond before the helper returns. A restart goes through the
 * same wait, and disposing the model disposes the app it owns.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

/// <summary>
/// The idle feature and the coin balance as a game of their own, without views or a puzzle. Its small world has two islands of
/// two areas, each with two buildings, a decoration and an island upgrade. The first island is open.
/// </summary>
internal sealed class IdleModel : IDisposable
{
    public static readonly TimeSpan Cooldown = TimeSpan.FromHours(1);

    /// <summary>
    /// The index of a record is the level, and record 0 is the empty plot, so the highest level is
    /// 2. Gains replace each other: level 2 pays 20, not 27. Its required idle level of 1 keeps it
    /// locked after a first purchase, which gives only 5 of the 10 experience needed.
    /// </summary>
    private static readonly IdleBuildingConfig House = new(
    [
        new(),
        new() { CurrencyCosts = 100, CurrencyGain = 7, Experience = 5 },
        new() { CurrencyCosts = 200, CurrencyGain = 20, Experience = 30, RequiredLevel = 1 },
    ]);

    /// <summary>
    /// The decoration asks for three videos and then two. The upgrade asks for 10 completed levels
    /// and has a single step.
    /// </summary>
    private static readonly IdleAreaConfig AreaConfig = new(
        [House, House],
        [new([new(), new() { AdCosts = 3, Experience = 2 }, new() { AdCosts = 2 }])],
        [new([new(), new() { LevelCost = 10, Experience = 30 }])]);

    public IdleModel(int coins = 0, Action<PreferenceStore>? stored = null, bool shippedWorld = false)
    {
        // The store must be filled before the game is built, because the game starts from it. The
        // caller's action runs last, so it can overwrite the balance and the open island.
        var preferences = new PreferenceStore();
        preferences.SetInt("Game.Currency", coins);
        preferences.SetInt("Game.Idle.Island.0.Unlocked", 1);
        stored?.Invoke(preferences);
        App = new HeadlessGame(new GameOptions
        {
            Preferences = preferences,
            Games = () => [new ModelGame()],
            Content = shippedWorld ? null : catalog => catalog.Add("Idle Config", SmallWorld),
        });
        AwaitWorld();
    }

    public HeadlessGame App { get; }
    public GameContext Game => App.Contexts.game;
    public int Coins => Game.currency.Value;
    /// <summary>
    /// Experience is what is left within the current level: 5 gives (0, 5), and 5 more give (1, 0).
    /// </summary>
    public (int Level, int Experience) Rank => (Game.idleLevel.Value, Game.idleExperience.Value);

    /// <summary>
    /// These look the entity up on each call, so a test can ask again after a restart. An index
    /// outside the world gives null despite the exclamation mark.
    /// </summary>
    public GameEntity Area(int island = 0, int area = 0) => Game.GetEntityWithIdleArea(island, area)!;
    public GameEntity Building(int island = 0, int area = 0, int item = 0) => Game.GetEntityWithIdleBuilding(island, area, item)!;
    public GameEntity Decoration(int island = 0, int area = 0) => Game.GetEntityWithIdleDecoration(island, area, 0)!;
    public GameEntity Upgrade(int island = 0, int area = 0) => Game.GetEntityWithIdleIslandUpgrade(island, area, 0)!;

    /// <summary>The calls that trackers have had, of those whose names begin so.</summary>
    public List<string> Tracked(string start) =>
        [.. App.Log.Messages.Where(line => line.Contains($"DebugTracker: {start}")).Select(line => line.Split("DebugTracker: ")[1])];

    /// <summary>
    /// All flags are set before a frame runs, so the purchases compete in the same frame. One that
    /// is not allowed is ignored without an error.
    /// </summary>
    public void Buy(params GameEntity[] structures)
    {
        foreach (var structure in structures) structure.doIdleBuyStructureUpgrade = true;
        App.RunFrames();
    }

    public void WatchVideo(GameEntity decoration)
    {
        decoration.ReplaceIdleStructureAdsWatched(decoration.idleStructureAdsWatched.Value + 1);
        App.RunFrames();
    }

    public void Collect(params GameEntity[] areas)
    {
        foreach (var area in areas) area.doIdleAreaCollect = true;
        App.RunFrames();
    }

    /// <summary>
    /// Takes the new total, not the number of levels to add.
    /// </summary>
    public void CompleteLevels(int total)
    {
        Game.ReplaceCompletedLevels(total);
        var request = Game.CreateEntity();
        request.AddStartLevel(total);
        // Marked before the frames run, so that no caller has to remove the request.
        request.isDestroyed = true;
        App.RunFrames();
    }

    /// <summary>
    /// The clock jumps in one step, and cooldowns are noticed only in the frames that follow.
    /// </summary>
    public void Wait(TimeSpan time)
    {
        App.Clock.Advance(time);
        App.RunFrames();
    }

    /// <summary>Starts again on what has been stored so far.</summary>
    public void KillAndRestart()
    {
        App.KillAndRestart();
        AwaitWorld();
    }

    public void Dispose() => App.Dispose();

    /// <summary>
    /// The idle level shows that the world has been set up. The further frames let flags such as
    /// affordable settle, since tests read them right after construction.
    /// </summary>
    private void AwaitWorld()
    {
        App.RunUntil(() => Game.hasIdleLevel);
        App.RunFrames();
    }

    private static ScriptableIdleConfig SmallWorld()
    {
        // Both islands share one configuration. The lock at 100 keeps the second closed in tests
        // that complete 10 levels, while the constructor stores the first as unlocked.
        var island = new IdleIslandConfig(IdleIslandUnlockType.Level, 100, [AreaConfig, AreaConfig]);
        // Upgrading has a clip of its own below, so that a test can count its sound by name.
        var (flat, sound) = (new Curve(), Resources.Get<AudioClip>("IdleBuild"));
        return new ScriptableIdleConfig
        {
            ExperienceBase = 10,
            ExperienceIncrease = 5,
            IdleCooldownInSeconds = (int)Cooldown.TotalSeconds,
            IdleIslands = [island, island],
            IdleBuildingSpawnScaleCurve = flat,
            IslandUnlockAnimationYScaleCurve = flat,
            IslandUnlockAnimationXZScaleCurve = flat,
            BuildingAnimationYScaleCurve = flat,
            BuildingAnimationXZScaleCurve = flat,
            SfxLevelUp = sound,
            SfxBuildStructure = sound,
            SfxUpgradeStructure = Resources.Get<AudioClip>("IdleUpgrade"),
            SfxCollectArea = Resources.Get<AudioClip>("IdleCollect"),
        };
    }

    private sealed class ModelGame : IGame, IInitializeSystem
    {
        public string Name => "Pelmora";

        /// <summary>
        /// Built on first use and then kept, so that later reads get the same systems instead of a
        /// second set.
        /// </summary>
        public Feature ViewBarrierSystems => field ??= Systems(Contexts.sharedInstance);

        public Feature? AfterEventsBarrierSystems => null;

        public void Initialize()
        {
            Contexts.sharedInstance.game.ReplaceCompletedLevels(0);
            Contexts.sharedInstance.config.ReplaceCurrencyConfig(new PrefabCurrencyConfig { FlyingMoneyParticles = 10 });
        }

        public void Reset()
        {
        }

        private Feature Systems(Contexts contexts)
        {
            var systems = new Feature();
            // This game comes first, so that its completed levels and currency configuration are
            // in place before the idle systems start.
            systems.Add(this).Add(new IdleFeature(contexts));
            systems.Add(new CurrencyUserDataSystem(contexts)).Add(new CollectCurrencySystem(contexts));
            return systems;
        }
    }
}
