namespace Corvane.Desktop;

/// <summary>The app cannot run on this machine as it is. The message is one line that tells the player why.</summary>
public sealed class StartupException(string message) : Exception(message);
