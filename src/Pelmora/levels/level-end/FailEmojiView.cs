namespace Corvane.Levels;

/// <summary>A face that sighs.</summary>
public sealed class FailEmojiView(Image image, Sprite[] emojis) : EmojiView(image, emojis);
