namespace Pelmora.LocalServices;

/// <summary>
/// Stand-ins for all outside services. Nothing leaves the machine: they read and write files in the player's data folder, and
/// none without a folder. Like the real ones they answer later, but in frames, so that a stepped run always goes the same way.
/// </summary>
public sealed class StandIns
{
    public StandIns(string? dataFolder)
    {
        var files = new DataFiles(dataFolder);
        var identifiers = new Identifiers(files);

        Mediation = new LocalMediation(files);
        Firebase = new LocalFirebase(files, identifiers);
        LevelModel = new LocalLevelModel();
        Services = new OutsideServices
        {
            Mediation = Mediation,
            Firebase = Firebase,
            LevelModel = LevelModel,
            Adjust = new LocalAdjust(new Journal(files, "adjust"), identifiers),
            Facebook = new LocalFacebook(new Journal(files, "facebook")),
            EngineAnalytics = new LocalEngineAnalytics(new Journal(files, "engine")),
            DeviceProfile = new LocalDeviceProfile(identifiers),
        };
    }

    public OutsideServices Services { get; }
    public LocalMediation Mediation { get; }
    public LocalFirebase Firebase { get; }
    public LocalLevelModel LevelModel { get; }
}
