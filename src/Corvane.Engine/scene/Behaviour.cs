namespace Corvane.Engine;

/// <summary>A behaviour that runs every frame while it is live.</summary>
public interface IFrameStep
{
    void OnFrame();
}

/// <summary>A behaviour that runs every frame after routines and tweens, to follow what they have moved.</summary>
public interface ILateFrameStep
{
    void OnLateFrame();
}

/// <summary>
/// Something that a scene object does or shows. It wakes when its object first becomes active in a scene, is live while it is
/// enabled on an active object, and starts once, before its first frame. A step that throws is logged and harms no other.
/// </summary>
public abstract class Behaviour : ISceneNode
{
    private SceneObject? _object;
    private LiveList<Routine>? _routines;
    private bool _isAwake;
    private bool _hasStarted;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"The {GetType().Name} is on no scene object yet.");

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in its hierarchy.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => _object is { IsDestroyed: true };

    private protected bool IsAttached => _object is not null;

    /// <summary>
    /// Runs the routine up to its first wait. It ends with the object's deactivation, and never starts on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(steps, _routines ??= new(), Object.IsActiveInHierarchy);

    public void StopRoutines()
    {
        if (_routines is null) return;
        foreach (var routine in _routines) routine.Stop();
    }

    protected virtual void OnWake() { }
    protected virtual void OnEnable() { }
    protected virtual void OnStart() { }
    protected virtual void OnDisable() { }

    /// <summary>Runs only for a behaviour that has woken.</summary>
    protected virtual void OnDestroy() { }

    private protected virtual void OnAttach() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (_object is not null) throw new InvalidOperationException($"The {GetType().Name} is already on \"{_object.Name}\".");
        _object = sceneObject;
        OnAttach();
    }

    /// <summary>Runs the steps that lead from the last known state to the object's present one.</summary>
    internal void Refresh()
    {
        if (_object is null) return;

        if (!_isAwake && _object.IsActiveInHierarchy)
        {
            _isAwake = true;
            Guard.Run(this, static behaviour => behaviour.OnWake());
        }

        if (!_object.IsActiveInHierarchy) StopRoutines();
        if (IsLive == (IsEnabled && _object.IsActiveInHierarchy)) return;

        IsLive = !IsLive;
        if (IsLive)
        {
            Host.Current.Behaviours.Add(this, needsStart: !_hasStarted);
            Guard.Run(this, static behaviour => behaviour.OnEnable());
        }
        else
        {
            Host.Current.Behaviours.Remove(this);
            Guard.Run(this, static behaviour => behaviour.OnDisable());
        }
    }

    internal void Start()
    {
        _hasStarted = true;
        Guard.Run(this, static behaviour => behaviour.OnStart());
    }

    internal void End()
    {
        if (_isAwake) Guard.Run(this, static behaviour => behaviour.OnDestroy());
    }
}
