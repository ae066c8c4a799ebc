namespace Corvane.Levels;

/// <summary>The folder of level files that the tools work on. What they write there is what the game builds next.</summary>
public sealed class LevelFolder(string path)
{
    public bool Has(string name) => File.Exists(PathOf(name));

    /// <summary>Makes the file the resource of its name. A name without a file becomes an empty level.</summary>
    public void Open(string name)
    {
        var text = Has(name) ? File.ReadAllText(PathOf(name)) : "{}";
        Resources.Catalog.Add(name, () => new TextResource(text));
    }

    public void Save(string name, LevelData level)
    {
        LevelFile.Write(path, name, level);
        Open(name);
    }

    private string PathOf(string name) => Path.Combine(path, name + LevelFile.Extension);
}
