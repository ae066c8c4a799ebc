namespace Corvane.Core;

/// <summary>A configuration some of whose values can be changed from afar.</summary>
public interface IRemoteConfig;
