using Pelmora.LocalServices;

namespace Pelmora.Tools;

/// <summary>
/// Works the game at random, and now and then proves that a sensible player could still get to a board and win it.
/// A seed always gives the same run.
/// </summary>
public sealed class Monkey
{
    private const int MovesBetweenProofs = 150;
    private const int MovesRemembered = 40;

    private readonly HeadlessGame _game;
    private readonly RandomService _random;
    private readonly Action[] _moves;
    private readonly Queue<string> _lastMoves = [];
    private long _movesMade;

    public Monkey(HeadlessGame game, int seed)
    {
        (_game, _random) = (game, new RandomService(seed));
        (int Weight, Action Move)[] repertoire =
        [
            (90, ClickAControl), (10, ClickTwoControls), (20, ClickTheBoard), (16, ClickAnywhere), (12, Drag), (2, TurnWheel),
            (10, PressBack), (30, Wait), (4, Pause), (4, ChangeAdFaults), (2, Stall), (1, Restart),
        ];
        _moves = [.. repertoire.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
    }

    public int Proofs { get; private set; }

    /// <summary>The names of the controls that have been clicked.</summary>
    public SortedSet<string> Clicked { get; } = [];

    private HeadlessHost Host => _game.Host;

    /// <summary>A player far enough on, and rich enough, for most of the game to be open. Every third seed is asked for consent.</summary>
    public static GameOptions PlayerFor(int seed)
    {
        var random = new RandomService(seed);
        var preferences = new PreferenceStore();
        preferences.SetInt("Game.Currency", random.Int(3000));
        return new GameOptions { Preferences = preferences, CompletedLevels = random.Int(80), Country = seed % 3 == 0 ? "DE" : "US" };
    }

    /// <exception cref="InvalidOperationException">The game has logged an error, or stranded the player.</exception>
    public void Run(long frames)
    {
        try
        {
            while (_game.FramesRun < frames)
            {
                _random.Element(_moves)();
                _game.RunFrames(_random.Int(4));
                if (++_movesMade % MovesBetweenProofs == 0) ProveThatPlayGoesOn();
            }

            ProveThatPlayGoesOn();
        }
        catch (Exception fault)
        {
            var (moves, texts) = (string.Join(", ", _lastMoves), string.Join(" | ", _game.Texts));
            throw new InvalidOperationException($"{fault.Message}\nIn frame {_game.FramesRun}, after: {moves}\nOn screen: {texts}", fault);
        }
    }

    private void ProveThatPlayGoesOn()
    {
        Note("the way back");
        _game.FindTheWayToTheBoard();
        _game.Tap("Restart");
        _game.FindTheWayToTheBoard();
        _game.WinLevel();
        Proofs++;
    }

    private void ClickAControl()
    {
        if (AnyControl() is { } control) Host.Click(Aim(control));
    }

    // Both are chosen first, so the second click comes while whatever the first has set off is only beginning.
    private void ClickTwoControls()
    {
        if (AnyControl() is not { } first || AnyControl() is not { } second) return;
        foreach (var point in new[] { Aim(first), Aim(second) }) Host.Click(point);
    }

    private void ClickTheBoard()
    {
        if (!_game.Contexts.app.isAppInitialized || _game.Buttons is not { Length: > 0 } buttons) return;

        Note("board");
        if (_random.Element(buttons) is { hasView: true } button) Host.Click(Host.PointOn(button.view.Value.sceneObject));
    }

    private void ClickAnywhere()
    {
        Note("click");
        Host.Click(AnyPoint(), _random.Bool(0.9f) ? PointerButton.Primary : PointerButton.Secondary);
    }

    private void Drag()
    {
        Note("drag");
        Host.Drag(AnyPoint(), AnyPoint(), frames: _random.Int(1, 20), flick: _random.Bool(0.5f));
    }

    private void TurnWheel() => Host.TurnWheel(AnyPoint(), _random.Float(-5, 5));

    private void PressBack()
    {
        Note("Escape");
        _game.PressBack();
    }

    private void Wait()
    {
        var frames = _random.Int(_random.Bool(0.1f) ? 300 : 45);
        Note($"wait {frames}");
        _game.RunFrames(frames);
    }

    private void Pause()
    {
        Note("pause");
        _game.PauseAndResume(AnyAbsence());
    }

    private void ChangeAdFaults()
    {
        AdFault[] faults = [AdFault.None, AdFault.None, AdFault.NoFill, AdFault.DisplayFails];
        _game.StandIns.Mediation.Faults = new AdFaults(_random.Element(faults), _random.Element(faults));
        Note($"ads {_game.StandIns.Mediation.Faults.Interstitial}/{_game.StandIns.Mediation.Faults.Rewarded}");
    }

    /// <summary>One very long frame, which is all that the game notices of a window being resized or dragged.</summary>
    private void Stall()
    {
        Note("stall");
        var usual = Host.FrameTime;
        Host.FrameTime = _random.Float(0.1f, 3);
        _game.RunFrames();
        Host.FrameTime = usual;
    }

    private void Restart()
    {
        var isKilled = _random.Bool(0.5f);
        Note(isKilled ? "kill" : "quit");
        if (!isKilled) _game.Quit();
        _game.KillAndRestart(AnyAbsence());
    }

    private SceneObject? AnyControl() =>
        _game.All<IHandlesPress>().OfType<Behaviour>().Select(control => control.Object).Where(node => Host.CanReach(node)).ToArray()
            is { Length: > 0 } controls ? _random.Element(controls) : null;

    private Vector2 Aim(SceneObject control)
    {
        Note($"\"{control.Name}\"");
        Clicked.Add(control.Name);
        return Host.PointOn(control);
    }

    // A little beyond the screen too, as on the bars of a letterboxed window.
    private Vector2 AnyPoint() => _random.Vector2(new Vector2(-40), new Vector2(Screen.Width + 40, Screen.Height + 40));

    private TimeSpan AnyAbsence() => TimeSpan.FromMinutes(_random.Element([0, 0, 1, 10, 24 * 60, 72 * 60]));

    private void Note(string move)
    {
        _lastMoves.Enqueue(move);
        if (_lastMoves.Count > MovesRemembered) _lastMoves.Dequeue();
    }
}
