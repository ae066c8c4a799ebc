namespace Pelmora;

/// <summary>The daily rewards, with this game's list of gifts.</summary>
public sealed class DailyRewardsFeature : Feature
{
    public DailyRewardsFeature(Contexts contexts) =>
        Add(new InitializeDailyRewardsConfig(contexts)).Add(new Corvane.Meta.DailyRewardsFeature(contexts));
}

/// <summary>Loads the list of gifts.</summary>
public sealed class InitializeDailyRewardsConfig(Contexts contexts) : IInitializeSystem
{
    public void Initialize() =>
        contexts.config.SetDailyRewardsConfig(Assets.Require<ScriptableDailyRewardsConfig>(cache: false, "Pelmora DailyRewardsConfig"));
}
