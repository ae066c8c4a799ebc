namespace Corvane.Levels;

/// <summary>How a level was chosen. The numbers are stored.</summary>
public enum LevelLogic
{
    /// <summary>In order at first, then in shuffled cycles.</summary>
    Random = 0,

    /// <summary>By the level model, which names the level file itself.</summary>
    Model = 1,

    /// <summary>In order, because the model gave no answer.</summary>
    ModelFailed = 9,
}
