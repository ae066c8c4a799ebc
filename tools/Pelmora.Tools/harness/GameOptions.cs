namespace Pelmora.Tools;

/// <summary>The player and the machine that a <see cref="HeadlessGame"/> starts with. The default is a new player in no country.</summary>
public sealed record GameOptions
{
    public PreferenceStore? Preferences { get; init; }

    /// <summary>The player has won this many levels before the first start, which so shows the level of that index.</summary>
    public int CompletedLevels { get; init; }

    /// <summary>The time of the machine's clock at the first start.</summary>
    public DateTime? StartTime { get; init; }

    public string Country { get; init; } = "";
    public SystemLanguage Language { get; init; } = SystemLanguage.English;
    public Insets UnsafeBorder { get; init; }

    /// <summary>In place of a client that only notes requests.</summary>
    public IHttpClient? Http { get; init; }

    /// <summary>What a fetch delivers in place of the shipped values, by remote key.</summary>
    public Dictionary<string, object?> RemoteValues { get; init; } = [];

    /// <summary>
    /// The preferences and the log are kept in files of the data folder, as the desktop keeps them, in place of in memory. The
    /// preferences are then saved after every step, and whatever the log cannot write goes to <see cref="HeadlessGame.StandardError"/>.
    /// </summary>
    public bool IsOnDisk { get; init; }

    /// <summary>A folder to play on in place of a new one, as the caller has laid it out. It is left where it is.</summary>
    public string? DataFolder { get; init; }

    /// <summary>What the data folder holds at the first start, by file name.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    /// <summary>The data folder switches the debug options on, as a tester's does.</summary>
    public bool DebugOptions { get; init; } = true;

    /// <summary>Adds or replaces resources, for every start.</summary>
    public Action<ResourceCatalog>? Content { get; init; }

    /// <summary>Makes the games to host in place of the app's own, for every start.</summary>
    public Func<IGame[]>? Games { get; init; }

    /// <summary>Pieces of text by which errors are known to be intended. Any other logged error is thrown.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];

    /// <summary>A start runs until the app is initialised, but no longer than this: consent may be needed first.</summary>
    public int StartFrames { get; init; } = 60;
}
