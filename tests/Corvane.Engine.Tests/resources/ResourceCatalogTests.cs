/*
 * Checks how the catalog reads tuning values from JSON, links them to other resources and reports
 * faults. Load writes the text to Tuning.json in a temporary folder, adds that folder to the
 * running host's catalog and gets the resource by its file name. The nested Tuning type is what
 * the JSON is read into; Dispose ends the host before the folder is deleted.
 */
namespace Corvane.Engine.Tests;

public sealed class ResourceCatalogTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose()
    {
        _host.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void TuningValuesNameOtherResourcesAndShareThem()
    {
        Resources.Catalog.AddTemplate("Block", () => new SceneObject(""));

        var tuning = Load("""{ "offset": [1, 2, 3], "tint": "#FF000080", "model": "Block" }""");

        Assert.Equal(new Vector3(1, 2, 3), tuning.Offset);
        Assert.Equal("#FF000080", tuning.Tint.ToString());
        // The name in the JSON resolves to the catalog's own template, not to a second one.
        Assert.Same(Resources.Get<ObjectTemplate>("Block"), tuning.Model);
        // The factory gives an empty name, so "Block" comes from the resource's name.
        Assert.Equal("Block", tuning.Model!.Instantiate().Name);
    }

    [Theory]
    [InlineData("""{ "ofset": [1, 2, 3] }""", "ofset")]
    [InlineData("""{ "offset": [1, 2] }""", "3 numbers")]
    [InlineData("""{ "model": "Missing" }""", "Missing")]
    public void AFaultInATuningFileIsNamed(string json, string clue)
    {
        // The message must name both the file and the fault: an unknown member, a vector with too
        // few numbers or a missing resource.
        var message = Assert.Throws<InvalidDataException>(() => Load(json)).Message;
        Assert.Contains("Tuning.json", message);
        Assert.Contains(clue, message);
    }

    // Working out ahead, on another thread and with no host, how the types are read must leave their reading as it was.
    [Fact]
    public async Task TuningReadsAsBeforeOnceItsReadingIsWorkedOutAhead()
    {
        // The tuning type itself, and those of its three members.
        Assert.True(await ResourceJson.Prepare(typeof(Tuning).Assembly) >= 4);
        Resources.Catalog.AddTemplate("Block", () => new SceneObject(""));

        Assert.Same(Resources.Get<ObjectTemplate>("Block"), Load("""{ "model": "Block" }""").Model);
        Assert.Contains("ofset", Assert.Throws<InvalidDataException>(() => Load("""{ "ofset": [1, 2, 3] }""")).Message);
    }

    /// <summary>
    /// A resource name that is rooted or climbs out with ".." throws, rather than coming back as
    /// not found.
    /// </summary>
    [Theory]
    [InlineData("/etc/passwd")]
    [InlineData("../secret")]
    public void APathIsRefused(string name) => Assert.Throws<ArgumentException>(() => Resources.Find<TextResource>(name));

    private Tuning Load(string json)
    {
        File.WriteAllText(Path.Combine(_folder.FullName, "Tuning.json"), json);
        return Resources.Catalog.AddFolder(_folder.FullName).Get<Tuning>("Tuning");
    }

    private sealed class Tuning : DataResource
    {
        public Vector3 Offset { get; init; }
        public Color Tint { get; init; }
        public ObjectTemplate? Model { get; init; }
    }
}
