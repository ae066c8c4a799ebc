namespace Corvane.Core;

/// <summary>An object with a plain audio source.</summary>
public static class AudioSourceTemplate
{
    public static SceneObject Build() => new SceneObject("Audio Source").With(new AudioSource());
}
