/*
 * Drives the real store and a model of plain lists through the same random changes. Each step
 * makes one change, or walks a group while changing the store under it, and then compares
 * entities, groups, collectors and indices with the model. A change goes to the real entity and
 * its model values first, then to the watches, then to the pen lists, since the last two are
 * worked out from those values. Nearly all comparisons are by order as well as by membership.
 */
namespace Corvane.Entities.Tests;

/// <summary>Plays random changes on the store and on a naive model of lists, and compares the two after every one.</summary>
public sealed class RandomPlayTests
{
    private const int Weight = FarmComponentsLookup.Weight;
    private const int Pen = FarmComponentsLookup.Pen;
    private const int Tag = FarmComponentsLookup.Tag;
    private const int Hungry = FarmComponentsLookup.Hungry;
    private const int Keys = 4;

    private readonly FarmContext _farm = new Contexts().farm;
    private readonly List<Animal> _animals = [];
    private readonly List<Watch> _watches = [];
    /// <summary>
    /// One list for each pen value, in the order in which the animals entered that pen, because the
    /// index is compared in that order.
    /// </summary>
    private readonly List<Animal>[] _pens = [.. Enumerable.Range(0, Keys).Select(_ => new List<Animal>())];
    /// <summary>
    /// The creation index that the next entity should get. It counts on when a destroyed entity
    /// object is reused, so a number names one life of an object.
    /// </summary>
    private int _created;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void GroupsCollectorsAndIndicesAlwaysAgreeWithTheModel(int seed)
    {
        // A given seed replays the same changes, so a failure can be repeated.
        var random = new Random(seed);
        StartWatching(FarmMatcher.Weight, has => has(Weight), Weight);
        StartWatching(FarmMatcher.AllOf(Weight, Pen), has => has(Weight) && has(Pen), Weight, Pen);
        StartWatching(FarmMatcher.AnyOf(Pen, Hungry), has => has(Pen) || has(Hungry), Pen, Hungry);
        StartWatching(FarmMatcher.Pen.NoneOf(FarmMatcher.Hungry), has => has(Pen) && !has(Hungry), Pen);

        for (var step = 0; step < 5000; step++)
        {
            // By now there are entities, so this group has to fill itself from what exists, while
            // its collectors must start empty.
            if (step == 1000)
            {
                StartWatching(
                    FarmMatcher.Tag.AnyOf(FarmMatcher.Pen, FarmMatcher.Hungry).NoneOf(FarmMatcher.Weight),
                    has => has(Tag) && (has(Pen) || has(Hungry)) && !has(Weight), Tag, Pen, Hungry);
            }

            if (random.Next(40) == 0) ChangeDuringAWalk(_watches[random.Next(_watches.Count)], random);
            else Change(random);

            Compare();
            // Rare clearing lets the collectors gather over many steps, which tests that an entity
            // is collected once and keeps its first place.
            if (random.Next(10) == 0) _watches[random.Next(_watches.Count)].Clear();
        }
    }

    private void StartWatching(Matcher<FarmEntity> matcher, Func<Func<int, bool>, bool> rule, params int[] wanted)
    {
        // The rule receives ContainsKey as its "has", so it can be written like the matcher it
        // mirrors.
        var watch = new Watch(_farm, matcher, animal => rule(animal.Values.ContainsKey), wanted);
        // Only Members is filled: entities that matched before the collectors existed do not count
        // as added.
        watch.Members.AddRange(_animals.Where(watch.Accepts));
        _watches.Add(watch);
    }

    private void ChangeDuringAWalk(Watch watch, Random random)
    {
        // A copy, because Members changes during the walk. Animals that leave the group are struck
        // off by NoteChange and newcomers are not put on, so the walk must visit just the starting
        // members that never left, in order.
        watch.Unvisited = [.. watch.Members];
        foreach (var entity in watch.Group)
        {
            Assert.Same(watch.Unvisited[0].Entity, entity);
            // Struck off before the changes, so it makes no difference whether they throw out the
            // current entity.
            watch.Unvisited.RemoveAt(0);
            for (var i = 0; i < 3; i++) Change(random);
            Compare();
        }

        // Catches a walk that stopped early; one that ran too long would already have failed on
        // the empty list.
        Assert.Empty(watch.Unvisited);
    }

    private void Change(Random random)
    {
        // The && binds first: an empty farm gets an animal for certain, otherwise the chance falls
        // as the farm fills. With 30 animals it is 30/60 × 1/3, one in six, and with 60 it is
        // zero.
        if (random.Next(60) >= _animals.Count && random.Next(3) == 0 || _animals.Count == 0)
        {
            _animals.Add(new Animal(_farm.CreateEntity(), _created++));
            // A new entity has no components and every watched rule asks for at least one, so no
            // watch or pen needs to hear of it.
            return;
        }

        var animal = _animals[random.Next(_animals.Count)];
        var component = new[] { Weight, Pen, Tag, Hungry }[random.Next(4)];
        switch (random.Next(10))
        {
            case 0:
                animal.Entity.Destroy();
                // With the values gone no rule accepts the animal, so the steps after the switch
                // take it out of every group and pen list.
                animal.Values.Clear();
                _animals.Remove(animal);
                break;
            case < 4:
                // The model is asked first because removing a component that the entity lacks
                // throws.
                if (animal.Values.Remove(component)) animal.Entity.RemoveComponent(component);
                break;
            default:
                // Read before Give writes the new value, after which every animal would look as if
                // it had the component. Hungry is a flag, and setting it again replaces nothing.
                var replaced = component != Hungry && animal.Values.ContainsKey(component);
                Give(animal, component, random.Next(Keys));
                if (replaced) _watches.ForEach(watch => watch.NoteReplacement(animal, component));
                break;
        }

        _watches.ForEach(watch => watch.NoteChange(animal));
        for (var pen = 0; pen < Keys; pen++)
        {
            // The -1 for "no pen" equals no key. An animal given the pen it already has keeps its
            // place; one that moves goes to the end of the new list.
            if (animal.Values.GetValueOrDefault(Pen, -1) != pen) _pens[pen].Remove(animal);
            else if (!_pens[pen].Contains(animal)) _pens[pen].Add(animal);
        }
    }

    private static void Give(Animal animal, int component, int value)
    {
        if (component == Weight) animal.Entity.ReplaceWeight(value);
        if (component == Pen) animal.Entity.ReplacePen(value);
        // The animal's number keeps tags unique, as in "7/2", since the single index refuses a
        // second entity with the same tag.
        if (component == Tag) animal.Entity.ReplaceTag($"{animal.Number}/{value}");
        if (component == Hungry) animal.Entity.isHungry = true;
        // For Hungry only the key matters; the number is not used.
        animal.Values[component] = value;
    }

    private void Compare()
    {
        AssertSame(_animals, _farm.GetEntities());
        foreach (var watch in _watches)
        {
            AssertSame(watch.Members, watch.Group);
            AssertSame(watch.Added, watch.AddedCollector.ToArray());
            AssertSame(watch.Removed, watch.RemovedCollector.ToArray());
        }

        for (var key = 0; key < Keys; key++)
        {
            AssertSame(_pens[key], _farm.GetEntitiesWithPen(key));
            // This index promises no order here, so its entities are sorted by creation index,
            // which is the order of _animals.
            AssertSame(
                [.. _animals.Where(animal => animal.Values.GetValueOrDefault(Weight, -1) == key && !animal.Values.ContainsKey(Hungry))],
                [.. _farm.GetEntitiesFed(key).OrderBy(entity => entity.creationIndex)]);
            foreach (var animal in _animals)
            {
                var isFiled = animal.Values.GetValueOrDefault(Tag, -1) == key;
                // Asks for every tag the animal could have, so entries left behind by an old value
                // show up too.
                Assert.Same(isFiled ? animal.Entity : null, _farm.GetEntityWithTag($"{animal.Number}/{key}"));
            }
        }
    }

    /// <summary>Compares creation indices, which also shows when an entity was reused while something still held it.</summary>
    private static void AssertSame(List<Animal> expected, IReadOnlyCollection<FarmEntity> actual)
    {
        Assert.Equal(expected.Count, actual.Count);
        Assert.Equal(expected.Select(animal => animal.Number).ToArray(), actual.Select(entity => entity.creationIndex).ToArray());
    }

    private sealed record Animal(FarmEntity Entity, int Number)
    {
        public Dictionary<int, int> Values { get; } = [];
    }

    /// <summary>A real group with its collectors, beside the lists that they should equal.</summary>
    private sealed class Watch(FarmContext farm, Matcher<FarmEntity> matcher, Func<Animal, bool> accepts, int[] wanted)
    {
        public Group<FarmEntity> Group { get; } = farm.GetGroup(matcher);
        public Collector<FarmEntity> AddedCollector { get; } = new(farm.WhenAdded(matcher));
        public Collector<FarmEntity> RemovedCollector { get; } = new(farm.WhenRemoved(matcher));
        public List<Animal> Members { get; } = [];
        public List<Animal> Added { get; } = [];
        public List<Animal> Removed { get; } = [];
        public List<Animal> Unvisited { get; set; } = [];

        public bool Accepts(Animal animal) => accepts(animal);

        public void NoteReplacement(Animal animal, int component)
        {
            // Replacing a component counts as an addition only for a matcher that asks for it, and
            // it counts even if the new value equals the old.
            if (accepts(animal) && wanted.Contains(component)) AddOnce(Added, animal);
        }

        public void NoteChange(Animal animal)
        {
            if (accepts(animal))
            {
                // Only joining the group is an addition. An animal that joins, leaves and joins
                // again stands once in Added and once in Removed, as neither list is undone by the
                // opposite change.
                if (AddOnce(Members, animal)) AddOnce(Added, animal);
            }
            else if (Members.Remove(animal))
            {
                AddOnce(Removed, animal);
                Unvisited.Remove(animal);
            }
        }

        public void Clear()
        {
            AddedCollector.Clear();
            RemovedCollector.Clear();
            Added.Clear();
            Removed.Clear();
        }

        private static bool AddOnce(List<Animal> list, Animal animal)
        {
            // Returns early so that the animal keeps its first place; the result tells NoteChange
            // whether it is new to the group.
            if (list.Contains(animal)) return false;
            list.Add(animal);
            return true;
        }
    }
}
