using System.Text.Json;

namespace Corvane.Engine;

/// <summary>
/// Resources by type and name: those that code builds, and the files of a folder. A file's name is its resource's name;
/// subfolders only keep things tidy. Each resource is made on first use and then shared.
/// </summary>
public sealed class ResourceCatalog
{
    private static readonly (Type Type, string Extension, Func<string, Resource> Read)[] FileTypes =
    [
        (typeof(Sprite), ".svg", path => new Sprite(File.ReadAllText(path), Path.GetFileNameWithoutExtension(path))),
        (typeof(Texture), ".svg", path => new SvgTexture(File.ReadAllText(path))),
        (typeof(TextResource), ".txt", path => new TextResource(File.ReadAllText(path))),
        (typeof(TextResource), ".json", path => new TextResource(File.ReadAllText(path))),
        (typeof(AudioClip), ".wav", WaveFile.Read),
    ];

    private readonly Dictionary<(Type Type, string Name), Func<Resource>> _factories = [];
    private readonly Dictionary<string, string> _pathsByFileName = [];
    private readonly Dictionary<(Type Type, string Name), WeakReference<Resource>> _loaded = [];
    private readonly HashSet<Resource> _held = [];
    private readonly List<Lazy<Resource>> _makeableAhead = [];

    public ResourceCatalog()
    {
        foreach (var font in Font.All) Add(font.Name, () => font);
    }

    /// <summary>Adds the files in and beneath a folder. They take the place of earlier files of the same name.</summary>
    public ResourceCatalog AddFolder(string folder)
    {
        foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)) AddFile(path);
        return this;
    }

    /// <summary>Adds one file, or has it read anew after it has changed.</summary>
    public void AddFile(string path)
    {
        _pathsByFileName[Path.GetFileName(path)] = path;
        var name = Path.GetFileNameWithoutExtension(path);
        foreach (var key in _loaded.Keys.Where(key => key.Name == name && !_factories.ContainsKey(key))) _loaded.Remove(key);
    }

    /// <summary>Registers a resource that code builds. It takes the place of an earlier one, or a file, of that type and name.</summary>
    public void Add<T>(string name, Func<T> make) where T : Resource
    {
        _factories[(typeof(T), name)] = make;
        _loaded.Remove((typeof(T), name));
    }

    /// <summary>
    /// Registers a resource that is slow to make, for <see cref="MakeAhead"/>. Its code must use nothing of the running host,
    /// not even other resources. Once made it is kept for good.
    /// </summary>
    public void AddAhead<T>(string name, Func<T> make) where T : Resource
    {
        var resource = new Lazy<Resource>(make);
        _makeableAhead.Add(resource);
        Add(name, () => (T)resource.Value);
    }

    /// <summary>Has another core make what <see cref="AddAhead"/> has registered. A fault shows when the resource is asked for.</summary>
    /// <returns>Ends once every one is made, or has failed.</returns>
    public Task MakeAhead()
    {
        var resources = _makeableAhead.ToArray();
        return Task.Run(() =>
        {
            foreach (var resource in resources)
            {
                try
                {
                    _ = resource.Value;
                }
                catch (Exception)
                {
                    // The fault is the resource's own, and shows when it is asked for.
                }
            }
        });
    }

    public void AddTemplate(string name, Func<SceneObject> build) => Add(name, () => new ObjectTemplate(build));

    public void AddScene(string name, Func<IEnumerable<SceneObject>> buildRoots) => Add(name, () => new SceneTemplate(buildRoots));

    /// <summary>The names of the resources of a type that code builds.</summary>
    public IEnumerable<string> RegisteredNames<T>() where T : Resource =>
        _factories.Keys.Where(key => key.Type == typeof(T)).Select(key => key.Name);

    /// <summary>The paths of the files that are read as resources of a type.</summary>
    public string[] FilesOf<T>() where T : Resource =>
    [
        .. from path in _pathsByFileName.Values
           where FileTypes.Any(file => file.Type == typeof(T) && path.EndsWith(file.Extension, StringComparison.Ordinal))
           select path,
    ];

    /// <exception cref="InvalidDataException">The resource's file is damaged.</exception>
    public T? Find<T>(string name) where T : Resource => (T?)Find(typeof(T), name);

    public T Get<T>(string name) where T : Resource =>
        Find<T>(name) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} named \"{name}\".");

    /// <summary>Lets go of every resource. Those that are still in use stay the shared ones.</summary>
    public void UnloadUnused() => _held.Clear();

    internal Resource? Find(Type type, string name)
    {
        if (!_loaded.TryGetValue((type, name), out var known) || !known.TryGetTarget(out var resource))
        {
            if (Path.IsPathRooted(name) || name.Contains(".."))
                throw new ArgumentException($"\"{name}\" is a path, not the name of a resource.", nameof(name));

            resource = Make(type, name);
            if (resource is null) return null;

            resource.Name = name;
            _loaded[(type, name)] = new WeakReference<Resource>(resource);
        }

        _held.Add(resource);
        return resource;
    }

    private Resource? Make(Type type, string name)
    {
        if (_factories.TryGetValue((type, name), out var make)) return make();
        if (type.IsSubclassOf(typeof(DataResource)))
            return _pathsByFileName.TryGetValue(name + ".json", out var file) ? ReadData(type, file) : null;

        foreach (var fileType in FileTypes)
        {
            if (fileType.Type == type && _pathsByFileName.TryGetValue(name + fileType.Extension, out var path)) return fileType.Read(path);
        }

        return null;
    }

    private static Resource ReadData(Type type, string path)
    {
        try
        {
            return (Resource)(JsonSerializer.Deserialize(File.ReadAllBytes(path), type, ResourceJson.Options)
                ?? throw new JsonException("It is empty."));
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{Path.GetFileName(path)} cannot be read at {fault.Path}: {fault.Message}", fault);
        }
    }
}
