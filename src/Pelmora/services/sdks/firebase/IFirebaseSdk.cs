namespace Corvane.Services;

/// <summary>Whether the device has what Firebase needs.</summary>
public enum DependencyStatus { Available, Unavailable }

/// <summary>The Firebase services.</summary>
public interface IFirebaseSdk
{
    IFirebaseAnalytics Analytics { get; }
    IFirebaseRemoteConfig RemoteConfig { get; }
    IFirebaseMessaging Messaging { get; }
    bool CollectsCrashReports { set; }

    event Action<Uri> DynamicLinkReceived;

    void CheckAndFixDependencies(Action<DependencyStatus> onComplete);
}
