namespace Corvane.Core;

/// <summary>A configuration: tuning values that designers set in a JSON file, read through an interface of their own.</summary>
public abstract class SearchableDataAsset : DataResource;
