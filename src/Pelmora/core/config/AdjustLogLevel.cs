namespace Corvane.Core;

/// <summary>How much the attribution service logs.</summary>
public enum AdjustLogLevel { Verbose, Debug, Info, Warn, Error, Suppress }
