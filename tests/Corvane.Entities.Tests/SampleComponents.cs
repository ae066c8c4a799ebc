/*
 * Declares two contexts, Farm and Town, and components that between them use the generator's
 * attributes: events, indexes, unique components, prefixes and frame-end cleanup. The entity API
 * generated from them, such as AddWeight or doFeed, is what the event tests call, so changing an
 * attribute or a field here changes the members those tests compile against.
 */
using Corvane.Entities;

[assembly: EntityApi("Corvane.Entities.Tests", "Farm", "Town")]

namespace Corvane.Entities.Tests;

public sealed class FarmAttribute() : ContextAttribute("Farm");
public sealed class TownAttribute() : ContextAttribute("Town");

/// <summary>
/// Asks for all four notifications, so listeners exist for one entity and for any, on change and on
/// removal.
/// </summary>
[Farm, Events(Notify.Self | Notify.SelfRemoved | Notify.Any | Notify.AnyRemoved)]
public sealed class WeightComponent : IComponent { public int Value; }

[Farm, MultipleIndex] public sealed class PenComponent : IComponent { public int Number; }
[Farm, SingleIndex] public sealed class TagComponent : IComponent { public required string Id; }
[Farm] public sealed class HungryComponent : IComponent;
[Farm, RemoveAtFrameEnd, Prefix("do")] public sealed class FeedComponent : IComponent;
[Farm, Unique] public sealed class WeatherComponent : IComponent { public required string Value; }
[Farm, Unique, Prefix("are")] public sealed class GatesOpenComponent : IComponent;

/// <summary>
/// Order = 1 puts its event after those of the default order, such as the weight's. As it belongs
/// to two contexts, its listener carries the context's name: IFarmGoneListener.
/// </summary>
[Farm, Town, Events(Notify.Self, Order = 1), DestroyAtFrameEnd(LastIn = ["Farm"])] public sealed class GoneComponent : IComponent;
[Farm, Town, MultipleIndex] public sealed class OwnerComponent : IComponent { public required string Value; }

/// <summary>Has every awkward trait at once; that it compiles without a warning is the test.</summary>
[Town, Unique, Events(Notify.Any)]
public sealed class Event : IComponent
{
    /// <summary>
    /// Lower-cased, these names meet a keyword and the entity parameter of generated methods.
    /// </summary>
    public required List<FarmEntity> Default;
    public FarmEntity? Entity;
    public Action<string?>? Callback;
    public (int X, int Y)? value;
}

/// <summary>
/// Indexes by weight only entities that are not hungry; becoming hungry takes an entity out of the
/// group and so out of the index.
/// </summary>
[Farm, CustomIndex]
public sealed class FedByWeightIndex(FarmContext context) : MultipleEntityIndex<FarmEntity, int>(
    nameof(FedByWeightIndex), context.GetGroup(FarmMatcher.Weight.NoneOf(FarmMatcher.Hungry)), entity => entity.weight.Value)
{
    public EntitySet<FarmEntity> GetEntitiesFed(int weight) => GetEntities(weight);
}
