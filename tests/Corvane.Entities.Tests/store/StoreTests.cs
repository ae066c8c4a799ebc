/*
 * Checks the rules of the entity store one at a time: what counts as misuse, when an entity object
 * may be reused, how unique components and indices behave, which events are raised, and what a
 * frame allocates. The test framework makes a new instance for each test, so each starts with
 * empty contexts and creation indices from zero.
 */
namespace Corvane.Entities.Tests;

public sealed class StoreTests
{
    private readonly Contexts _contexts = new();

    private FarmContext Farm => _contexts.farm;

    [Fact]
    public void MisuseIsAnErrorAndChangesNothing()
    {
        var cow = Farm.CreateEntity();
        cow.AddWeight(5);
        // Sets up an owner, so that the same owner retaining twice can be tried below.
        cow.Retain(this);
        var dead = Farm.CreateEntity();
        dead.Destroy();

        // The first row breaks the rules on a living entity, the second uses a destroyed one, and
        // the third asks the context for what it does not have.
        Action[] misuses =
        [
            () => cow.AddWeight(6), () => cow.RemovePen(), () => _ = cow.pen, () => cow.Retain(this), () => cow.Release("a stranger"),
            () => dead.AddWeight(1), () => dead.ReplaceWeight(1), () => dead.isHungry = true, dead.Destroy, () => dead.Retain(this),
            () => _ = Farm.weather, Farm.RemoveWeather, () => Farm.GetIndex<EntityIndex>("Colour"),
        ];

        Assert.All(misuses, misuse => Assert.Throws<EntityException>(misuse));
        // The weight is still 5, so the refused AddWeight(6) wrote nothing before it threw.
        Assert.Equal(5, Assert.IsType<WeightComponent>(Assert.Single(cow.GetComponents())).Value);
        Assert.Empty(dead.GetComponents());
    }

    [Fact]
    public void ADestroyedEntityIsReusedOnlyOnceReleased()
    {
        var listener = Farm.CreateListenerEntity(this);
        listener.AddWeight(1);
        listener.Destroy();
        // The listener is destroyed but still held, so this has to be another object. Otherwise
        // the release on the next line would hit an entity in use.
        var other = Farm.CreateEntity();
        listener.DestroyListenerEntity(this);

        Assert.True(other.isEnabled);
        Assert.Same(listener, Farm.CreateEntity());
        // Index 2 because the listener was 0 and the other entity 1; the weight of its first life
        // is gone.
        Assert.Equal((2, false), (listener.creationIndex, listener.hasWeight));
    }

    [Fact]
    public void TheContextGuardsAUniqueComponentAndTheEntityDoesNot()
    {
        Farm.ReplaceWeather("rain");
        // Replacing reuses the one weather entity, which is why the count below stays 1.
        Farm.ReplaceWeather("sun");
        var error = Assert.Throws<EntityException>(() => Farm.SetWeather("fog"));

        Assert.Equal("Could not set Weather!\nFarm already has an entity with WeatherComponent!", error.Message);
        Assert.Equal(
            "You should check if the context already has a weatherEntity before setting it or use context.ReplaceWeather().", error.Hint);
        Assert.Equal(("sun", 1), (Farm.weather.Value, Farm.Count));

        // An entity takes the component without asking the context. Now two entities have weather,
        // and even asking whether there is any throws.
        Farm.CreateEntity().AddWeather("snow");
        Assert.Throws<EntityException>(() => Farm.hasWeather);
    }

    [Fact]
    public void TakingAUniqueComponentFromTheContextDestroysItsWholeEntity()
    {
        Farm.SetWeather("rain").AddWeight(1);
        Farm.areGatesOpen = true;
        // Setting the flag again must not make a second entity, so only the weather and gates
        // entities are counted.
        Farm.areGatesOpen = true;
        Farm.gatesOpenEntity!.AddWeight(2);
        Assert.Equal(2, Farm.Count);

        Farm.RemoveWeather();
        Farm.areGatesOpen = false;
        // Closing gates that are already closed is allowed, unlike removing weather that is not
        // there.
        Farm.areGatesOpen = false;
        Assert.Equal(0, Farm.Count);
    }

    [Fact]
    public void ASingleIndexRefusesASecondEntityAndKeepsTheFirst()
    {
        var tagged = Farm.GetGroup(FarmMatcher.Tag);
        var (first, second) = (Farm.CreateEntity(), Farm.CreateEntity());
        first.AddTag("Daisy");

        Assert.Throws<EntityException>(() => second.AddTag("Daisy"));
        // The second entity is in the group although AddTag threw: the component is in place by
        // the time the index refuses it.
        Assert.Equal([first, second], tagged.ToArray());

        // Destroying the refused entity must not take the first one's entry out of the index.
        second.Destroy();
        Assert.Same(first, Farm.GetEntityWithTag("Daisy"));
    }

    [Fact]
    public void AnIndexSetStaysCurrentAndWithinItsContext()
    {
        // Fetched before anyone has an owner, so the same set has to follow later changes, and the
        // reset too.
        var owned = Farm.GetEntitiesWithOwner("Ann");
        // The town entity gets the same owner to show that the farm's index ignores other
        // contexts.
        IOwnerEntity[] entities = [Farm.CreateEntity(), _contexts.town.CreateEntity()];
        foreach (var entity in entities) entity.AddOwner("Ann");
        Assert.Same(entities[0], Assert.Single(owned));

        _contexts.Reset();
        Assert.Empty(owned);
        Assert.Equal(0, Farm.CreateEntity().creationIndex);
    }

    [Fact]
    public void TheContextTellsOfNewEntitiesAndNewComponents()
    {
        var added = new List<Type>();
        // The handler gives each new entity an owner before CreateEntity returns, so
        // OwnerComponent comes first in the list.
        Farm.EntityCreated += entity => entity.AddOwner("Ann");
        Farm.ComponentAdded += (_, component) => added.Add(component.GetType());

        var cow = Farm.CreateEntity();
        cow.ReplaceWeight(1);
        // Neither this replacement nor setting the flag a second time counts as an added
        // component.
        cow.ReplaceWeight(2);
        cow.isHungry = true;
        cow.isHungry = true;

        Assert.Equal([typeof(OwnerComponent), typeof(WeightComponent), typeof(HungryComponent)], added);
    }

    [Fact]
    public void EqualMatchersShareAGroup()
    {
        Assert.Same(FarmMatcher.Pen, FarmMatcher.Pen);
        // The two matchers name the same components in opposite order and in different ways, yet
        // they have to find one group.
        Assert.Same(
            Farm.GetGroup(FarmMatcher.AllOf(FarmMatcher.Pen, FarmMatcher.Tag)),
            Farm.GetGroup(FarmMatcher.AllOf(FarmComponentsLookup.Tag, FarmComponentsLookup.Pen)));
        // A matcher that needs two components at once cannot become one alternative of AnyOf.
        Assert.Throws<ArgumentException>(() => FarmMatcher.AnyOf(FarmMatcher.AllOf(FarmMatcher.Pen, FarmMatcher.Tag)));
    }

    [Fact]
    public void ABusyFrameAllocatesNothingOnceWarm()
    {
        var systems = new Feature().Add(new FarmEventSystems(_contexts)).Add(new FarmCleanupSystems(_contexts));
        Farm.CreateEntity().AddAnyWeightListener(new Scales());

        // The first frames may allocate while pools and collections grow and methods are compiled;
        // after them a frame has to live on what is there.
        for (var i = 0; i < 10; i++) PlayFrame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) PlayFrame();
        // An exact comparison, so a single small object in any of the hundred frames fails the
        // test. It sees only this thread.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void PlayFrame()
        {
            for (var i = 0; i < 20; i++) Farm.CreateEntity().AddPen(1);
            // The body leaves Pen alone, so the set being walked does not change.
            foreach (var cow in Farm.GetEntitiesWithPen(1))
            {
                cow.AddWeight(1);
                cow.ReplaceWeight(2);
                cow.doFeed = cow.isGone = true;
            }

            Farm.ReplaceWeather("rain");
            systems.Execute();
            systems.Cleanup();
        }
    }

    private sealed class Scales : IAnyWeightListener
    {
        /// <summary>
        /// Empty so that the listener adds no allocation of its own.
        /// </summary>
        public void OnAnyWeight(FarmEntity entity, int value) { }
    }
}
