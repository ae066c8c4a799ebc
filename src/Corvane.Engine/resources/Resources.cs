/*
 * Forwards each call to the catalog of whichever host is current at that moment, so no catalog is
 * held here between calls.
 */
namespace Corvane.Engine;

/// <summary>The current host's resources; see <see cref="ResourceCatalog"/>.</summary>
public static class Resources
{
    public static ResourceCatalog Catalog => Host.Current.Platform.Resources;

    public static T? Find<T>(string name) where T : Resource => Catalog.Find<T>(name);
    public static T Get<T>(string name) where T : Resource => Catalog.Get<T>(name);
    public static void UnloadUnused() => Catalog.UnloadUnused();
}
