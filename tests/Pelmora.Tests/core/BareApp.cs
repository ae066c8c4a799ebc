/*
 * Gives tests the host options they need to run the framework without a real game. Options lists
 * no games, while Hosting puts in one NotingGame, whose system writes each step of its life to a
 * list that the test can read. When it is initialized, that system also leaves entities and
 * settings in several contexts, so there is something to show and to clear away.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

/// <summary>The framework alone: with no game, or with one that only notes its steps and shows two views.</summary>
internal static class BareApp
{
    public static GameOptions Options { get; } = new() { Games = () => [], Content = AddTemplates };

    public static GameOptions Hosting(NotingGame game) => Options with { Games = () => [game] };

    /// <summary>
    /// Makes an entity that asks for a view by asset name, which should be one of the templates
    /// added below.
    /// </summary>
    public static GameEntity Show(this Contexts contexts, string asset, bool isPooled, IView? parent = null)
    {
        var entity = contexts.game.CreateEntity();
        entity.AddAsset(asset);
        entity.isPooled = isPooled;
        // Without a parent the component is left off rather than added with null.
        if (parent is not null) entity.AddParent(parent);
        return entity;
    }

    private static void AddTemplates(ResourceCatalog catalog)
    {
        foreach (var name in (string[])["Thing", "Holder", "Noting Directional Light", "ReachabilityPopup"])
            catalog.AddTemplate(name, () => new SceneObject(name).With(new EngineView()));
    }

    internal sealed class NotingGame : IGame
    {
        private Feature? _systems;

        public List<string> Steps { get; } = [];
        public string Name => "Noting";
        /// <summary>
        /// Built on first use from the contexts that are current then, and kept until Reset, after
        /// which the next read builds new systems.
        /// </summary>
        public Feature ViewBarrierSystems => _systems ??= Build(Contexts.sharedInstance);
        public Feature? AfterEventsBarrierSystems => null;

        public void Reset()
        {
            _systems = null;
            // The list outlives the reset, so it shows the steps of several runs in a row.
            Steps.Add("reset");
        }

        private Feature Build(Contexts contexts)
        {
            var systems = new Feature();
            systems.Add(new NotingSystem(contexts, Steps)).Add(new LightingFeature(contexts));
            return systems;
        }
    }

    private sealed class NotingSystem(Contexts contexts, List<string> steps)
        : IInitializeSystem, IExecuteSystem, ICleanupSystem, ITearDownSystem
    {
        public void Initialize()
        {
            // Adds the level if a start parameter is set, as in "initialize3", and otherwise notes
            // just "initialize".
            steps.Add($"initialize{GameSwitcherService.Instance.GetParameter<GameSwitcherStartLevelParameter>()?.Level}");
            contexts.Show("Thing", isPooled: true);
            contexts.Show("Holder", isPooled: false);
            contexts.config.SetLightingConfig(new PrefabLightingConfig { UseDirectionalLight = true });
            // From here on the system only leaves traces in other contexts: a pause, an input
            // entity and an audio entity.
            contexts.gameState.isPause = true;
            contexts.input.CreateEntity();
            contexts.audio.CreateEntity();
        }

        public void Execute() => steps.Add("execute");
        public void Cleanup() => steps.Add("cleanup");
        public void TearDown() => steps.Add("tear down");
    }
}
