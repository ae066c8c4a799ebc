namespace Corvane.Ui;

/// <summary>The font sizes of the game's screens. No text is ever set below <see cref="Small"/>.</summary>
public static class TypeSize
{
    public const float Small = 34;
    public const float Body = 42;
    public const float Button = 54;
    public const float Heading = 66;
    public const float Display = 108;
}
