namespace Corvane.Core;

/// <summary>The name of the object template that shows the entity. Adding it asks for a view.</summary>
[Game] public sealed class AssetComponent : IComponent { public required string Value; }

[Game] public sealed class ViewComponent : IComponent { public required IView Value; }

/// <summary>The view under which the entity's own is placed.</summary>
[Game] public sealed class ParentComponent : IComponent { public required IView Value; }

/// <summary>The entity's view comes from the pool of its asset and goes back to it.</summary>
[Game] public sealed class PooledComponent : IComponent;

/// <summary>The idle views of the asset named <c>Id</c>.</summary>
[Game, SingleIndex]
public sealed class ObjectPoolComponent : IComponent { public required string Id; public required ObjectPool<IView> Value; }

/// <summary>The entity's own creation index, by which others can name it.</summary>
[Game, SingleIndex] public sealed class CreationIdComponent : IComponent { public int Id; }

/// <summary>The creation index of the entity to which this one belongs.</summary>
[Game, MultipleIndex] public sealed class ParentIdComponent : IComponent { public int ParentId; }
