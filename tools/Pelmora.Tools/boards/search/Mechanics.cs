namespace Pelmora.Tools;

/// <summary>What a level may use besides blocks, one-cell pushers and holes that take one block.</summary>
[Flags]
public enum Mechanics
{
    None = 0,
    Belts = 1,
    Dispensers = 2,
    TwoCellButtons = 4,
    DeepHoles = 8,
}
