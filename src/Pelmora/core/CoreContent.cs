/*
 * Registers a camera template, audio source templates and two debug languages under fixed names.
 * The audio names share one build method, so a change to it reaches them all.
 */
namespace Corvane.Core;

/// <summary>The resources of the app framework that are built in code.</summary>
public static class CoreContent
{
    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate("App Camera", AppCameraTemplate.Build);
        catalog.AddTemplate("App Audio Source", AudioSourceTemplate.Build);
        catalog.AddTemplate("Game Audio Source", AudioSourceTemplate.Build);
        catalog.AddTemplate("Pooled Audio Source", AudioSourceTemplate.Build);
        catalog.Add("keys", DebugLanguages.Keys);
        catalog.Add("double-length", DebugLanguages.DoubleLength);
    }
}
