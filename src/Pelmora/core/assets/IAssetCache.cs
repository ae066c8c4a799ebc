namespace Corvane.Core;

/// <summary>Loads, and may keep, the resources of one type.</summary>
public interface IAssetCache
{
    Resource? Load(bool cache, string name);
    void Clear();
}
