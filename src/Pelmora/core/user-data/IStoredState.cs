namespace Corvane.Core;

/// <summary>Something that writes part of the game's state to the preferences when <see cref="StoredState"/> asks.</summary>
public interface IStoredState
{
    void WriteChanges();
}
