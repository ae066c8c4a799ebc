/*
 * Checks when and in what order listeners hear of component changes. A test adds listeners and
 * changes entities, then calls Frame, which runs the generated event systems, then the cleanup
 * systems, and returns what was heard as one text. Listeners are made by Ear, share one list and
 * can run an action after noting a call, which lets a test change entities in the middle of
 * delivery. The entries read name:what, with "own" for the listener's own entity and "any" for any
 * entity.
 */
namespace Corvane.Entities.Tests;

public sealed class EventTests
{
    private readonly Contexts _contexts = new();
    private readonly List<string> _heard = [];
    private readonly SystemGroup _systems;

    public EventTests() => _systems = new Feature().Add(new FarmEventSystems(_contexts)).Add(new FarmCleanupSystems(_contexts));

    private FarmContext Farm => _contexts.farm;

    [Fact]
    public void ListenersHearOnceAFrameOfHowThingsStand()
    {
        var (cow, ear) = (Farm.CreateEntity(), Ear("a"));
        cow.AddWeightListener(ear);
        cow.AddWeightRemovedListener(ear);
        // Listeners for any entity sit on entities of their own, so they outlive the cow.
        Farm.CreateEntity().AddAnyWeightListener(ear);
        Farm.CreateEntity().AddAnyWeightRemovedListener(ear);

        cow.AddWeight(1);
        cow.ReplaceWeight(2);
        // Two changes in one frame give one call with the last value.
        Assert.Equal("a:own=2 a:any=2", Frame());

        // Replacing a value with an equal one still counts as a change.
        cow.ReplaceWeight(2);
        Farm.CreateEntity().AddWeight(7);
        Assert.Equal("a:own=2 a:any=2 a:any=7", Frame());

        cow.ReplaceWeight(3);
        cow.RemoveWeight();
        // What counts is how things stand when the systems run: the weight is gone, so the change
        // to 3 is not reported.
        Assert.Equal("a:own-removed a:any-removed", Frame());

        cow.AddWeight(4);
        cow.Destroy();
        // The cow's own listeners went with it, so only the listener on another entity hears of
        // the removal.
        Assert.Equal("a:any-removed", Frame());
    }

    [Fact]
    public void WhatAListenerChangesTakesEffectAfterTheCurrentEntity()
    {
        var (holder, cow) = (Farm.CreateEntity(), Farm.CreateEntity());
        var first = Ear("a");
        // Set afterwards, because the action needs the listener it belongs to.
        first.Then = () =>
        {
            holder.RemoveAnyWeightListener(first);
            cow.ReplaceWeight(8);
            cow.ReplaceWeight(9);
        };
        holder.AddAnyWeightListener(first);
        holder.AddAnyWeightListener(Ear("b"));
        cow.AddWeight(1);
        Farm.CreateEntity().AddWeight(2);

        // The calls for the cow were settled before the first listener ran, so b still hears 1.
        // For the second entity a is already gone.
        Assert.Equal("a:any=1 b:any=1 b:any=2", Frame());
        // Both changes made during delivery wait for the next frame and arrive as one, with the
        // last value.
        Assert.Equal("b:any=9", Frame());
    }

    [Fact]
    public void AListenerMayDestroyEntitiesThatAreStillWaitingTheirTurn()
    {
        var (first, second) = (Farm.CreateEntity(), Farm.CreateEntity());
        var (cow, calf) = (Farm.CreateEntity(), Farm.CreateEntity());
        first.AddAnyWeightListener(Ear("a", () =>
        {
            second.Destroy();
            calf.Destroy();
        }));
        second.AddAnyWeightListener(Ear("b"));
        cow.AddWeight(1);
        calf.AddWeight(2);

        // Unlike a changed component, a destroyed entity counts at once: b's holder is gone before
        // its call, and the calf before its turn.
        Assert.Equal("a:any=1", Frame());
    }

    [Fact]
    public void AListenerThatThrowsLeavesNoCallsBehindForTheNextFrame()
    {
        var (holder, cow) = (Farm.CreateEntity(), Farm.CreateEntity());
        var faulty = Ear("a", () => throw new InvalidOperationException());
        holder.AddAnyWeightListener(faulty);
        holder.AddAnyWeightListener(Ear("b"));
        cow.AddWeight(1);
        // The exception cuts delivery short, so b never hears 1, and Frame does not get as far as
        // the cleanup.
        Assert.Throws<InvalidOperationException>(Frame);

        holder.RemoveAnyWeightListener(faulty);
        cow.ReplaceWeight(2);
        // Just one call: the one that was pending when the exception struck must not come back.
        Assert.Equal("b:any=2", Frame());
    }

    [Fact]
    public void AnEntitysEndIsHeardLastAndCarriedOutAtTheEndOfTheFrame()
    {
        var (cow, calf, ear) = (Farm.CreateEntity(), Farm.CreateEntity(), Ear("a"));
        cow.AddFarmGoneListener(ear);
        cow.AddWeightListener(ear);
        // Set before the weight but heard after it, because the component's event has the higher
        // order.
        cow.isGone = true;
        cow.AddWeight(1);
        calf.doFeed = true;

        Assert.Equal("a:own=1 a:gone", Frame());
        // Cleanup destroys the cow, while the calf only loses its feed flag and lives on.
        Assert.Equal((false, true, false), (cow.isEnabled, calf.isEnabled, calf.doFeed));
    }

    /// <summary>
    /// Events run before cleanup, so listeners hear of an entity's end while it still exists. The
    /// list is emptied first, so the text covers this frame alone, even after one that threw.
    /// </summary>
    private string Frame()
    {
        _heard.Clear();
        _systems.Execute();
        _systems.Cleanup();
        return string.Join(" ", _heard);
    }

    private Listener Ear(string name, Action? then = null) => new(what => _heard.Add($"{name}:{what}")) { Then = then };

    private sealed class Listener(Action<string> note)
        : IWeightListener, IWeightRemovedListener, IAnyWeightListener, IAnyWeightRemovedListener, IFarmGoneListener
    {
        public Action? Then { get; set; }

        public void OnWeight(FarmEntity entity, int value) => Hear($"own={value}");
        public void OnWeightRemoved(FarmEntity entity) => Hear("own-removed");
        public void OnAnyWeight(FarmEntity entity, int value) => Hear($"any={value}");
        public void OnAnyWeightRemoved(FarmEntity entity) => Hear("any-removed");
        public void OnGone(FarmEntity entity) => Hear("gone");

        /// <summary>
        /// Notes the call before acting, so it is in the list even when the action throws.
        /// </summary>
        private void Hear(string what)
        {
            note(what);
            Then?.Invoke();
        }
    }
}
