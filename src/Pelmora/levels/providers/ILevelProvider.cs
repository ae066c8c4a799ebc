namespace Corvane.Levels;

/// <summary>How a game plugs its levels into the level flow. A level is named by the index of its file.</summary>
public interface ILevelProvider
{
    void Initialize();

    /// <summary>Has the level built, or answers false when it cannot be, the log having said why.</summary>
    bool CreateLevel(int level);

    /// <summary>Tears the running level down and clears its flags.</summary>
    void CleanUp();

    /// <summary>Follows <see cref="CreateLevel"/> at once.</summary>
    void OnLevelStart(int level);

    /// <summary>The level was won or skipped.</summary>
    void OnLevelComplete(int level);

    void OnLevelFailed(int level);
}
