namespace Pelmora;

/// <summary>Builds the game's levels from their files, and lets a chest come before the popup of a win.</summary>
public sealed class CustomLevelProvider(Contexts contexts) : AbstractDefaultLevelProvider(contexts)
{
    public override void Initialize() => Contexts.game.ReplaceLevelCount(Contexts.config.pelmora.LevelCount);

    public override void CreateLevel(int level)
    {
        Log.Info($"Create Level {level}");
        Contexts.game.ReplaceCreateGrid(LevelFile.NameOf(level));
        Contexts.RecolourHalfwayThroughTransition();
    }

    public override void OnLevelStart(int level)
    {
        Contexts.RecolourHalfwayThroughTransition();
        Contexts.game.isClearGrid = true;
        base.OnLevelStart(level);
    }

    public override void OnLevelComplete(int level)
    {
        PlayLevelCompleteParticles();
        OpenDefaultCompletePopup(Contexts.game.isChestReady ? "ChestsPopup" : CompletePopup);
    }
}
