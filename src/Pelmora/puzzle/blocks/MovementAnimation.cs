namespace Pelmora;

/// <summary>The ways in which a block's view shows a move.</summary>
public enum MovementAnimation { Default, Spawn, Dispense, Pushed, OnBelt, Squash, NoAnimation }
