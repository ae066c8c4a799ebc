/*
 * Numbers the boards that taps can lead to in breadth-first order, then reads the grade off that
 * graph. Explore fills the nodes and successor lists, FindBestPath walks the parents back from the
 * best node, and PlayAtRandom turns the graph into chances. Grade then replays the path from the
 * start to gather what it uses and what it leaves. The steps share the lists and must run in that
 * order, with node 0 as the start. A flaw ends the work before any path or chance is computed.
 */
using System.Runtime.InteropServices;

namespace Pelmora.Tools;

/// <summary>Grades boards by a breadth-first search of every state at rest. It reuses its tables, so each thread needs its own.</summary>
public sealed class Solver(int maxStates = 200_000)
{
    private const int MaxSweeps = 200;
    /// <summary>
    /// Relative to the new chance, so a node that rises from 0 to even a tiny chance calls for
    /// another sweep.
    /// </summary>
    private const double Tolerance = 1e-4;

    private readonly Dictionary<BoardState, int> _numbers = [];
    private readonly List<Node> _nodes = [];
    private readonly List<int> _successors = [];
    private readonly List<int> _path = [];

    public Grade Grade(LevelData level) => Grade(level.ToBoard());

    public Grade Grade(BoardPlan board)
    {
        var rules = new BoardRules(board);
        var live = new Activity();
        var flaw = rules.HasCircuit() ? Flaw.Circuit : Explore(rules, live);
        if (flaw != Flaw.None) return new Grade { Flaw = flaw };

        var shortfall = FindBestPath(rules);
        PlayAtRandom(rules, shortfall);

        var (state, used, choices, traps) = (rules.Start, new Activity(), 0, 0);
        var solution = new ulong[_path.Count];
        for (var step = 0; step < solution.Length; step++)
        {
            var node = _nodes[_path[step]];
            // Parents on the path were numbered before the best node, so they lack more than the
            // shortfall and PlayAtRandom has left their successors in place.
            var options = SuccessorsOf(_nodes[node.Parent]);
            if (options.Length > 1) choices++;
            if (AnyIsHopeless(options)) traps++;
            rules.Tap(ref state, node.Button, used, out _);
            solution[step] = rules.CellOf(node.Button);
        }

        return new Grade
        {
            Shortfall = shortfall,
            Solution = solution,
            States = _nodes.Count,
            RandomWinRate = shortfall == 0 ? _nodes[0].Success : 0,
            RandomStallRate = _nodes[0].Stall,
            Choices = choices,
            Traps = traps,
            Leftovers = state.Blocks.Count(),
            Used = used,
            Live = live,
        };
    }

    private Flaw Explore(BoardRules rules, Activity live)
    {
        _numbers.Clear();
        _nodes.Clear();
        _successors.Clear();
        Number(rules.Start, -1, -1);

        for (var current = 0; current < _nodes.Count; current++)
        {
            // Tested before each expansion: exactly maxStates states pass, and the list can
            // overshoot by one node's successors.
            if (_nodes.Count > maxStates) return Flaw.TooManyStates;

            var (state, first) = (_nodes[current].State, _successors.Count);
            for (var button = 0; button < rules.ButtonCount && !rules.IsWon(state); button++)
            {
                var next = state;
                if (!rules.Tap(ref next, button, live, out var flaw)) continue;
                if (flaw != Flaw.None) return flaw;
                _successors.Add(Number(next, current, button));
            }

            // Only this node's successors were added during its turn, so they form one run. The
            // span is taken after the taps because adding nodes can move the list to a larger
            // array.
            CollectionsMarshal.AsSpan(_nodes)[current].Successors = first.._successors.Count;
        }

        return Flaw.None;
    }

    private int Number(BoardState state, int parent, int button)
    {
        ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(_numbers, state, out var known);
        // The first parent stays, which in breadth-first order keeps the way back to the start a
        // shortest one.
        if (known) return number;

        number = _nodes.Count;
        _nodes.Add(new Node(state, parent, button));
        return number;
    }

    /// <summary>Finds the way to the nearest state whose holes lack the least, and answers what they lack.</summary>
    private int FindBestPath(BoardRules rules)
    {
        var (best, shortfall) = (0, int.MaxValue);
        for (var i = 0; i < _nodes.Count && shortfall > 0; i++)
        {
            var missing = rules.Missing(_nodes[i].State);
            if (missing < shortfall) (best, shortfall) = (i, missing);
        }

        _path.Clear();
        for (var i = best; i != 0; i = _nodes[i].Parent) _path.Add(i);
        _path.Reverse();
        return shortfall;
    }

    // Pushes can be undone, so the states form cycles and the chances are found by sweeping until they settle.
    private void PlayAtRandom(BoardRules rules, int shortfall)
    {
        var nodes = CollectionsMarshal.AsSpan(_nodes);
        foreach (ref var node in nodes)
        {
            // The least shortfall counts as success even above 0, and play ends there.
            if (rules.Missing(node.State) == shortfall) (node.Success, node.Successors) = (1, 0..0);
            else if (SuccessorsOf(node).IsEmpty && !rules.IsLost(node.State)) node.Stall = 1;
        }

        var settled = false;
        for (var sweep = 0; sweep < MaxSweeps && !settled; sweep++)
        {
            settled = true;
            // Backwards, so that values of later nodes reach earlier ones within the same sweep.
            // If A leads to a win and to a later B, and B only back to A, then A gets 0.5, 0.75,
            // 0.875 and so on towards 1.
            for (var i = nodes.Length - 1; i >= 0; i--)
            {
                var options = SuccessorsOf(nodes[i]);
                if (options.IsEmpty) continue;

                var (success, stall) = (0.0, 0.0);
                foreach (var option in options) (success, stall) = (success + nodes[option].Success, stall + nodes[option].Stall);
                (success, stall) = (success / options.Length, stall / options.Length);
                if (success - nodes[i].Success > success * Tolerance) settled = false;
                (nodes[i].Success, nodes[i].Stall) = (success, stall);
            }
        }
    }

    private bool AnyIsHopeless(ReadOnlySpan<int> options)
    {
        // Exact, because averages of zeros stay 0 while any success among the options lifts a node
        // above it.
        foreach (var option in options)
            if (_nodes[option].Success == 0) return true;
        return false;
    }

    private ReadOnlySpan<int> SuccessorsOf(in Node node) => CollectionsMarshal.AsSpan(_successors)[node.Successors];

    private record struct Node(BoardState State, int Parent, int Button)
    {
        /// <summary>
        /// A slice of the shared successor list with an entry per button that moves a block, so a
        /// board reached by two buttons weighs double.
        /// </summary>
        public Range Successors { get; set; }

        public double Success { get; set; }

        public double Stall { get; set; }
    }
}
