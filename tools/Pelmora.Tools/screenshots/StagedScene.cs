namespace Pelmora.Tools;

/// <summary>Something that a player sees, and the steps that lead to it from a start.</summary>
/// <param name="Name">Also the name of its picture's file.</param>
/// <param name="Steps">They name what they tap by its object, since its text changes with the table.</param>
/// <param name="Options">The player and the machine to start with.</param>
public sealed record StagedScene(string Name, Action<HeadlessGame> Steps, GameOptions? Options = null)
{
    /// <summary>The scenes of every <see cref="ISceneList"/> in the tools.</summary>
    public static IReadOnlyList<StagedScene> All { get; } =
    [
        .. typeof(StagedScene).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ISceneList)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance).Cast<ISceneList>()
            .SelectMany(list => list.Scenes),
    ];

    /// <summary>The names of the text tables that a scene can be shown in.</summary>
    public static IReadOnlyList<string> TextTables { get; } = FindTextTables();

    /// <summary>How long the game runs on after the steps, for things to come to rest.</summary>
    public float SecondsToSettle { get; init; } = 1;

    /// <summary>False for a scene that is there for its scenery, and need not be checked in every table of texts.</summary>
    public bool HasTextsOfItsOwn { get; init; } = true;

    /// <summary>Starts a game that shows the texts of that table, and brings it to this scene.</summary>
    public HeadlessGame Stage(string textTable)
    {
        var options = Options ?? new GameOptions();
        var game = new HeadlessGame(options with
        {
            Preferences = options.Preferences?.Copy(),
            Content = options.Content + (catalog => ShowTexts(catalog, options.Language.ToString(), textTable)),
        });
        try
        {
            Steps(game);
            game.RunSeconds(SecondsToSettle);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    // As the table of the device's language it is there from the first frame on, also for texts that code fills in once.
    private static void ShowTexts(ResourceCatalog catalog, string language, string textTable)
    {
        if (textTable != language) catalog.Add(language, () => new TextResource(catalog.Get<TextResource>(textTable).Text));
    }

    private static string[] FindTextTables()
    {
        var resources = PelmoraApp.CreateResources();
        return ["base", "double-length", .. Enum.GetNames<SystemLanguage>().Where(name => resources.Find<TextResource>(name) is not null)];
    }
}

/// <summary>The scenes of one area of the game. Every class that implements this is found by itself.</summary>
public interface ISceneList
{
    IEnumerable<StagedScene> Scenes { get; }
}
