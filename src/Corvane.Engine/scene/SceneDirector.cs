/*
 * Loads and unloads are queued as work, and FinishOperations later runs them and marks their
 * operations done. Destroyed objects wait in a queue of their own until DestroyDoomed. Since
 * queued work looks at the scenes only when it runs, it sees what earlier operations have done.
 */
namespace Corvane.Engine;

/// <summary>Holds the loaded scenes, and the loads, unloads and destructions that wait for their place in the frame.</summary>
internal sealed class SceneDirector
{
    private readonly Queue<(SceneOperation Operation, Action Work)> _operations = [];
    private readonly Queue<SceneObject> _doomed = [];

    public SceneDirector() => Scenes = [Active = new Scene("Start")];

    public event Action<Scene>? Loaded;
    public event Action<Scene>? Unloaded;

    public List<Scene> Scenes { get; }
    public Scene Active { get; set; }
    /// <summary>
    /// Not in Scenes, so Find, Unload and a Single load all pass it by.
    /// </summary>
    public Scene Lasting { get; } = new("Lasting");

    public Scene? Find(string name) => Scenes.Find(scene => scene.Name == name);

    /// <summary>A scene is never loaded twice over: asking again, even before the first load is done, changes nothing.</summary>
    public SceneOperation Load(SceneTemplate template, SceneLoadMode mode) => Queue(() =>
    {
        if (Find(template.Name) is not null) return;

        // Built before any scene is touched, so a factory that throws leaves the loaded ones as
        // they were.
        var roots = template.BuildRoots();
        var replaced = mode == SceneLoadMode.Single ? Scenes.ToArray() : [];
        var scene = new Scene(template.Name);
        Scenes.Add(scene);
        // The new scene is already listed, so Remove finds a next active one: with [Start, New],
        // removing Start makes New active.
        foreach (var old in replaced) Remove(old);
        foreach (var root in roots) root.MoveToScene(scene);
        Guard.Raise(Loaded, scene);
    });

    public SceneOperation Unload(string name) => Queue(() =>
    {
        // The last scene stays: with two loaded and both unloads queued, the second does nothing.
        if (Scenes.Count > 1 && Find(name) is { } scene) Remove(scene);
    });

    public void FinishOperations()
    {
        // The count is taken first, so an operation queued by this work waits for the next call.
        for (var due = _operations.Count; due > 0; due--)
        {
            var (operation, work) = _operations.Dequeue();
            Guard.Raise(work);
            operation.IsDone = true;
        }
    }

    public void Doom(SceneObject sceneObject) => _doomed.Enqueue(sceneObject);

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var sceneObject)) sceneObject.DestroyNow();
    }

    private SceneOperation Queue(Action work)
    {
        var operation = new SceneOperation();
        _operations.Enqueue((operation, work));
        return operation;
    }

    private void Remove(Scene scene)
    {
        Scenes.Remove(scene);
        if (Active == scene) Active = Scenes[0];
        // DestroyNow takes the root out of RootList, hence the copy.
        foreach (var root in scene.RootList.ToArray()) root.DestroyNow();
        Guard.Raise(Unloaded, scene);
    }
}
