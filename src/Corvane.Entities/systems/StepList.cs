namespace Corvane.Entities;

/// <summary>
/// The systems of one step, in order. A pass may be re-entered, and systems may come and go during it:
/// one that is added runs in the same pass, and one that is removed leaves a gap until the last pass has ended.
/// </summary>
internal sealed class StepList<TSystem> where TSystem : class, ISystem
{
    private readonly List<TSystem?> _systems = [];
    private int _passes;
    private bool _hasGaps;

    public void Add(ISystem system)
    {
        if (system is TSystem member) _systems.Add(member);
    }

    public void Remove(ISystem system)
    {
        if (system is not TSystem member || _systems.IndexOf(member) is not (>= 0 and var position)) return;

        _systems[position] = null;
        _hasGaps = true;
        CloseGaps();
    }

    public void Run(Action<TSystem> step)
    {
        _passes++;
        try
        {
            for (var i = 0; i < _systems.Count; i++)
            {
                if (_systems[i] is { } system) step(system);
            }
        }
        finally
        {
            _passes--;
            CloseGaps();
        }
    }

    private void CloseGaps()
    {
        if (!_hasGaps || _passes > 0) return;

        _systems.RemoveAll(system => system is null);
        _hasGaps = false;
    }
}
