using BenchmarkDotNet.Attributes;

namespace Pelmora.Benchmarks;

/// <summary>
/// The store's everyday operations on the real Game context, with groups and an event system watching.
/// Each call makes passes over the whole population until it has touched 100,000 entities, so the times are for one entity.
/// </summary>
[MemoryDiagnoser]
public class StoreBenchmarks : IChargesListener
{
    private const int Operations = 100_000;

    private readonly Contexts _contexts = new();
    private readonly Group<GameEntity> _charged;
    private readonly ChargesEventSystem _events;
    private GameEntity[] _population = [];
    private GameEntity[] _visitors = [];
    private int _heard;

    public StoreBenchmarks()
    {
        _charged = Game.GetGroup(GameMatcher.Charges);
        _events = new ChargesEventSystem(_contexts);
        Game.GetGroup(GameMatcher.Tweening);
        Game.GetGroup(GameMatcher.AllOf(GameMatcher.Position3Int, GameMatcher.Charges));
    }

    [Params(1_000, 100_000)]
    public int Entities { get; set; }

    private GameContext Game => _contexts.game;

    [GlobalSetup]
    public void Populate()
    {
        _population = new GameEntity[Entities];
        _visitors = new GameEntity[Entities];
        for (var i = 0; i < Entities; i++)
        {
            _population[i] = Game.CreateEntity();
            _population[i].AddCharges(i);
            _population[i].AddChargesListener(this);
        }

        _events.Execute();
    }

    [Benchmark(OperationsPerInvoke = Operations)]
    public void CreateWithTwoComponentsAndDestroy()
    {
        for (var done = 0; done < Operations; done += Entities)
        {
            for (var i = 0; i < Entities; i++)
            {
                var entity = _visitors[i] = Game.CreateEntity();
                entity.AddPosition3Int(default);
                entity.AddCharges(i);
            }

            foreach (var entity in _visitors) entity.Destroy();

            // The event system holds the entities that it gathered; running it lets them be reused.
            _events.Execute();
        }
    }

    [Benchmark(OperationsPerInvoke = Operations)]
    public void SetAndClearAWatchedFlag()
    {
        for (var done = 0; done < Operations; done += Entities)
        {
            foreach (var entity in _population) entity.isTweening = true;
            foreach (var entity in _population) entity.isTweening = false;
        }
    }

    [Benchmark(OperationsPerInvoke = Operations)]
    public int ReplaceAValueAndTellAListener()
    {
        for (var done = 0; done < Operations; done += Entities)
        {
            foreach (var entity in _population) entity.ReplaceCharges(done);
            _events.Execute();
        }

        return _heard;
    }

    [Benchmark(OperationsPerInvoke = Operations)]
    public GameEntity? WalkAGroup()
    {
        GameEntity? last = null;
        for (var done = 0; done < Operations; done += Entities)
        {
            foreach (var entity in _charged) last = entity;
        }

        return last;
    }

    /// <summary>Adds to the walk the cost of fetching each entity from memory, which grows once they outgrow the cache.</summary>
    [Benchmark(OperationsPerInvoke = Operations)]
    public int WalkAGroupAndReadEachEntity()
    {
        var sum = 0;
        for (var done = 0; done < Operations; done += Entities)
        {
            foreach (var entity in _charged) sum += entity.creationIndex;
        }

        return sum;
    }

    void IChargesListener.OnCharges(GameEntity entity, int value) => _heard += value;
}
