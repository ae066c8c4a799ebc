/*
 * Checks how features run their systems and which entities a reactive system receives. The tests
 * build small systems from lambdas through Step and Reaction; these write to the shared log, and
 * each test compares the whole log, so the order of calls counts. Creation indices start at zero
 * in each test and serve as the names of the cows.
 */
namespace Corvane.Entities.Tests;

public sealed class SystemTests
{
    private readonly Contexts _contexts = new();
    private readonly List<string> _log = [];

    private FarmContext Farm => _contexts.farm;

    private string Log => string.Join(" ", _log);

    [Fact]
    public void APassSurvivesBeingReEnteredWhileSystemsComeAndGo()
    {
        var root = new Feature();
        var (first, last, late) = (Step("first"), Step("last"), Step("late"));
        var hasSwitched = false;
        root.Add(first).Add(Step("switch", () =>
        {
            // Stops the inner pass from starting another one without end.
            if (hasSwitched) return;
            hasSwitched = true;
            root.Remove(first);
            // The inner pass runs switch, next and last, since first is already gone. The outer
            // pass then goes on with next, skips last, which was removed meanwhile, and reaches
            // late.
            root.Execute();
            root.Remove(last);
            root.Add(late);
        })).Add(Step("next")).Add(last);

        root.Execute();
        _log.Add("|");
        root.Execute();

        Assert.Equal("first switch switch next last next late | switch next late", Log);
    }

    [Theory]
    [InlineData("added", "0 2")]
    [InlineData("removed", "1 3")]
    [InlineData("either", "0 1 2 3")]
    public void ByDefaultASystemGetsTheEntitiesForWhichItsTriggerStillHolds(string change, string expected)
    {
        var system = Reaction(change switch
        {
            "added" => Farm.WhenAdded(FarmMatcher.Weight),
            "removed" => Farm.WhenRemoved(FarmMatcher.Weight),
            _ => Farm.WhenAddedOrRemoved(FarmMatcher.Weight),
        });
        // Cow 0 only gains weight, 1 loses it, 2 loses and regains it, and 3 is destroyed. So
        // "added" still holds for 0 and 2, and "removed" for 1 and 3.
        var cows = new[] { Cow(), Cow(), Cow(), Cow() };
        cows[1].RemoveWeight();
        cows[2].RemoveWeight();
        cows[2].AddWeight(2);
        cows[3].Destroy();

        system.Execute();
        // The first run used up what was collected, so this one must log nothing.
        system.Execute();

        Assert.Equal(expected, Log);
    }

    [Fact]
    public void OneSystemCanReactToTwoContexts()
    {
        var system = new Recorder<Entity>(
            entity => _log.Add(entity.GetType().Name), Farm.WhenAdded(FarmMatcher.Gone), _contexts.town.WhenAdded(TownMatcher.Owner));
        var house = _contexts.town.CreateEntity();
        house.AddOwner("Ann");
        Farm.CreateEntity().isGone = true;
        // The house was already collected, so it is handled once and keeps its place ahead of the
        // farm entity.
        house.ReplaceOwner("Bob");

        system.Execute();

        Assert.Equal("TownEntity FarmEntity", Log);
    }

    [Fact]
    public void ARunThatIsReEnteredKeepsItsOwnEntities()
    {
        var root = new Feature();
        root.Add(Reaction(Farm.WhenAdded(FarmMatcher.Weight), cow =>
        {
            // Only cow 0 starts the inner run; the cows made here would otherwise start more.
            if (cow.creationIndex != 0) return;
            for (var i = 0; i < 5; i++) Cow();
            // The inner run gets only the five new cows, 2 to 6. Cow 1 belongs to the outer run
            // and follows when that goes on.
            root.Execute();
        }));
        Cow();
        Cow();

        root.Execute();

        Assert.Equal("0 2 3 4 5 6 1", Log);
    }

    [Fact]
    public void AfterAnExceptionTheNextFrameWorksAndNothingStaysHeld()
    {
        var root = new Feature().Add(Reaction(Farm.WhenAdded(FarmMatcher.Weight), cow =>
        {
            if (cow.creationIndex == 0) throw new InvalidOperationException();
        })).Add(Step("after"));
        Cow();
        var skipped = Cow();

        Assert.Throws<InvalidOperationException>(root.Execute);
        skipped.Destroy();
        // The same object comes back from the pool, so the run that broke off no longer holds the
        // cow it did not reach.
        Assert.Same(skipped, Cow());
        root.Execute();

        // The first frame logs only 0, as the exception also keeps "after" from running. The
        // second handles the reused object under its new index, 2.
        Assert.Equal("0 2 after", Log);
    }

    [Fact]
    public void ADeactivatedGroupForgetsAndIgnoresChanges()
    {
        // The reactive system sits one feature deeper, so switching it off and on has to pass
        // through the nested feature.
        var root = new Feature().Add(new Feature("nested").Add(Reaction(Farm.WhenAdded(FarmMatcher.Weight))));
        Cow();
        // Cow 0 was collected before this and is forgotten, and cow 1 comes while nothing is
        // collected, which leaves only cow 2.
        root.DeactivateReactiveSystems();
        Cow();
        root.ActivateReactiveSystems();
        Cow();

        root.Execute();

        Assert.Equal("2", Log);
    }

    private FarmEntity Cow()
    {
        var cow = Farm.CreateEntity();
        cow.AddWeight(1);
        return cow;
    }

    private Plain Step(string name, Action? then = null) => new(() =>
    {
        // Logs before the callback, so whatever a nested pass logs comes after the step that
        // started it.
        _log.Add(name);
        then?.Invoke();
    });

    private Recorder<FarmEntity> Reaction(ITrigger<FarmEntity> trigger, Action<FarmEntity>? then = null) => new(cow =>
    {
        _log.Add($"{cow.creationIndex}");
        then?.Invoke(cow);
    }, trigger);

    private sealed class Plain(Action execute) : IExecuteSystem
    {
        public void Execute() => execute();
    }

    private sealed class Recorder<TEntity>(Action<TEntity> execute, params ITrigger<TEntity>[] triggers)
        : PerEntitySystem<TEntity>(triggers) where TEntity : Entity
    {
        protected override void Execute(TEntity entity) => execute(entity);
    }
}
