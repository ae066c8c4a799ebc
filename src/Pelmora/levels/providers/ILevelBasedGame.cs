namespace Corvane.Levels;

/// <summary>A hosted game that is played level by level.</summary>
public interface ILevelBasedGame
{
    ILevelProvider LevelProvider { get; }
}
