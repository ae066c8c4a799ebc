using System.Runtime;

namespace Corvane.Desktop;

/// <summary>
/// The runtime's record of the code that the last start needed, which another core compiles ahead of this one. A first start,
/// which has none of its own, plays the one that was recorded as the app was built and ships beside it, as does the first start
/// after an update.
/// </summary>
internal static class StartupProfile
{
    /// <summary>Names the folder that this run of the app records the shipped profile into; it shows no window.</summary>
    internal const string Variable = "CORVANE_RECORD_START_UP";

    internal const string FileName = "start-up.profile";

    /// <summary>How long, in the game's own time, the recording runs: well past the first screen's coming to rest.</summary>
    private const float RecordedSeconds = 3;

    public static string? RecordingFolder => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } folder ? folder : null;

    public static void Play(string folder)
    {
        try
        {
            PutInPlace(folder, Path.Combine(AppContext.BaseDirectory, FileName));
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(FileName);

            // The runtime has read it and will write a new one. A damaged one can crash it, and must not get to do so twice.
            File.Delete(Path.Combine(folder, FileName));
        }
        catch (Exception fault) when (fault.IsDiskFault())
        {
            Log.Info($"{FileName} cannot be renewed: {fault.Message}");
        }
    }

    /// <summary>
    /// Starts the app without a window, on a data folder of its own, and runs it until its first screen has long been at rest.
    /// The runtime writes the profile into the folder as the process ends. Its drawing is left out, which needs a display.
    /// </summary>
    /// <returns>The process's exit code.</returns>
    public static int Record(string folder, DesktopOptions options, Action<Host> start)
    {
        Directory.CreateDirectory(folder);
        File.Delete(Path.Combine(folder, FileName));
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);

        var data = Directory.CreateTempSubdirectory("start-up-");
        try
        {
            if (options.Tuning is { } tuning) ResourceJson.Prepare(tuning);
            using var host = new HeadlessHost(new Platform
            {
                App = options.App,
                Resources = options.Resources,
                Device = new FakeDevice { DataFolder = data.FullName },
                Shaper = Typefaces.Shared,
            });
            start(host);
            host.RunSeconds(RecordedSeconds);
            if (host.Log.Errors.FirstOrDefault() is { } error) Console.Error.WriteLine($"The recorded start logged an error: {error}");
            return 0;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Leaves in the folder the profile that this start plays: the folder's own, unless the shipped one is newer. That is so after
    /// an update, whose code the folder's own no longer names.
    /// </summary>
    internal static void PutInPlace(string folder, string shipped)
    {
        // The runtime reads whatever is there, and would wait for a pipe's writer or read a device without end. A folder is not the
        // app's to delete, and no profile could be put in its place.
        var profile = Path.Combine(folder, FileName);
        if (Directory.Exists(profile))
            Log.Warning($"{FileName} is a folder, and is set aside as {Path.GetFileName(RegularFile.SetAside(profile))}.");
        else if (Path.Exists(profile) && !RegularFile.HasContent(profile)) File.Delete(profile);
        if (!RegularFile.HasContent(shipped)) return;
        if (!Path.Exists(profile) || File.GetLastWriteTimeUtc(shipped) > File.GetLastWriteTimeUtc(profile))
            File.Copy(shipped, profile, overwrite: true);
    }
}
