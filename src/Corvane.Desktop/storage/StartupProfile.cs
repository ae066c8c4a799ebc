using System.Runtime;

namespace Corvane.Desktop;

/// <summary>The runtime's record of the code that the last start needed, which another core compiles ahead of this one.</summary>
internal static class StartupProfile
{
    private const string FileName = "start-up.profile";

    public static void Play(string folder)
    {
        var profile = Path.Combine(folder, FileName);
        try
        {
            // The runtime reads whatever is there, and would wait for a pipe's writer or read a device without end.
            if (Path.Exists(profile) && !RegularFile.HasContent(profile)) File.Delete(profile);

            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(FileName);

            // The runtime has read it and will write a new one. A damaged one can crash it, and must not get to do so twice.
            File.Delete(profile);
        }
        catch (Exception fault) when (fault.IsDiskFault())
        {
            Log.Info($"{FileName} cannot be renewed: {fault.Message}");
        }
    }
}
