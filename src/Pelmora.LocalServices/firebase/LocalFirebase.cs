/*
 * Joins analytics, remote config, messaging, crash reports and links over the same data files,
 * with separate journals for analytics and crashes. A link file passes from the inbox through
 * ParseLink to ReceiveLink, which raises the event; a direct call to ReceiveLink skips the inbox
 * and the parsing.
 */
namespace Pelmora.LocalServices;

/// <summary>Deep links arrive as *.link files in the inbox, each holding a URL. They wait there until the app listens.</summary>
public sealed class LocalFirebase : IFirebaseSdk
{
    private readonly CrashReporter _crashReporter;
    private readonly Inbox<Uri> _links;
    private Action<Uri>? _linkReceived;

    internal LocalFirebase(DataFiles files, Identifiers identifiers)
    {
        Analytics = new LocalFirebaseAnalytics(new Journal(files, "firebase"));
        RemoteConfig = new LocalRemoteConfig(files);
        Messaging = new LocalMessaging(files, identifiers);
        _crashReporter = new CrashReporter(new Journal(files, "crashes"));
        _links = new Inbox<Uri>(files, "*.link", ParseLink, ReceiveLink);
    }

    public event Action<Uri> DynamicLinkReceived
    {
        add
        {
            _linkReceived += value;
            // The inbox deletes a file before it delivers the link, so the handler is added first.
            // For later handlers the call does nothing, as the watch already runs.
            _links.StartWatching();
        }
        remove => _linkReceived -= value;
    }

    public IFirebaseAnalytics Analytics { get; }
    public IFirebaseRemoteConfig RemoteConfig { get; }
    public IFirebaseMessaging Messaging { get; }
    public bool CollectsCrashReports { set => _crashReporter.SetCollecting(value); }

    /// <summary>What the dependency check will find.</summary>
    public DependencyStatus Dependencies { get; set; }

    public void CheckAndFixDependencies(Action<DependencyStatus> onComplete) => Later.Run(() => onComplete(Dependencies));

    public void ReceiveLink(Uri link) => _linkReceived?.Invoke(link);

    /// <summary>
    /// The inbox sets a file aside on this type of exception. IsFile is tested because on Unix a
    /// rooted path such as /levels/3 parses as an absolute file URI.
    /// </summary>
    private static Uri ParseLink(string text) =>
        Uri.TryCreate(text.Trim(), UriKind.Absolute, out var link) && !link.IsFile
            ? link
            : throw new InvalidDataException("It holds no URL.");
}
