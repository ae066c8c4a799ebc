using System.Runtime.CompilerServices;

namespace Corvane.Entities;

/// <summary>The base of the generated systems that tell listeners, once a frame, of one kind of change to one component.</summary>
public abstract class ComponentEventSystem<TEntity, TListener> : ReactiveSystem<TEntity> where TEntity : Entity
{
    private readonly List<Cell<TListener>> _buffer = [];
    private readonly int _component;
    private readonly int _listenerComponent;
    private readonly bool _tellsOfAdding;

    /// <summary>The entities that listen to the whole context; none when only an entity's own listeners are told.</summary>
    private readonly Group<TEntity>? _holders;

    protected ComponentEventSystem(Context<TEntity> context, Notify kind, int component, int listenerComponent)
        : base(TriggerFor(context, kind, Matcher<TEntity>.AllOf(component)))
    {
        _component = component;
        _listenerComponent = listenerComponent;
        _tellsOfAdding = kind is Notify.Self or Notify.Any;
        if (kind is Notify.Any or Notify.AnyRemoved) _holders = context.GetGroup(Matcher<TEntity>.AllOf(listenerComponent));
    }

    /// <summary>Reads the component once, then calls each of <see cref="ListenersOf"/>.</summary>
    protected abstract void Tell(TEntity entity);

    protected Listeners ListenersOf(TEntity entity) => new(this, entity);

    protected sealed override bool Filter(TEntity entity) =>
        entity.HasComponent(_component) == _tellsOfAdding && (_holders is not null || entity.HasComponent(_listenerComponent));

    protected sealed override void Execute(ReadOnlySpan<TEntity> entities)
    {
        foreach (var entity in entities)
        {
            // A listener that was told of an earlier entity may have taken the component off this one.
            if (!_tellsOfAdding || entity.HasComponent(_component)) Tell(entity);
        }
    }

    private static ITrigger<TEntity> TriggerFor(Context<TEntity> context, Notify kind, Matcher<TEntity> matcher) =>
        kind is Notify.Self or Notify.Any ? context.WhenAdded(matcher) : context.WhenRemoved(matcher);

    /// <summary>Copies an entity's listeners, so that they may come and go while they are being called.</summary>
    private void FillBuffer(TEntity holder)
    {
        _buffer.Clear();
        if (!holder.HasComponent(_listenerComponent)) return;

        var listeners = Unsafe.As<ListenerComponent<TListener>>(holder.GetComponent(_listenerComponent)).value;
        for (var i = 0; i < listeners.Count; i++) _buffer.Add(new(listeners[i]));
    }

    /// <summary>A walk over the listeners to be told of one entity's change.</summary>
    protected ref struct Listeners
    {
        private readonly ComponentEventSystem<TEntity, TListener> _system;
        private EntitySet<TEntity>.Enumerator _holders;
        private int _next;

        internal Listeners(ComponentEventSystem<TEntity, TListener> system, TEntity entity)
        {
            _system = system;
            if (system._holders is null) system.FillBuffer(entity);
            else _holders = system._holders.GetEnumerator();
        }

        public readonly TListener Current => _system._buffer[_next - 1].Value;

        public readonly Listeners GetEnumerator() => this;

        public bool MoveNext()
        {
            while (_next >= _system._buffer.Count)
            {
                if (!_holders.MoveNext()) return false;
                _system.FillBuffer(_holders.Current);
                _next = 0;
            }

            _next++;
            return true;
        }

        public void Dispose()
        {
            _holders.Dispose();
            _system._buffer.Clear();
        }
    }
}
