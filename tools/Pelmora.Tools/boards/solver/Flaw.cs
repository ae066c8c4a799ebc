namespace Pelmora.Tools;

/// <summary>Why a board is unfit to ship, whether or not it can be won.</summary>
public enum Flaw
{
    None,

    /// <summary>Some sequence of taps moves a block over the edge.</summary>
    LeavesGrid,

    /// <summary>Some sequence of taps sets two blocks riding whose ways meet, so the outcome depends on timing.</summary>
    Race,

    /// <summary>The belts could keep a block going round for ever.</summary>
    Circuit,

    /// <summary>The solver gave up before it had seen every state.</summary>
    TooManyStates,
}
