namespace Corvane.Core;

/// <summary>Asks for game switches, and holds their parameters until the new game has initialised.</summary>
public sealed class GameSwitcherService(Contexts contexts)
{
    private IGameSwitcherParameter[] _parameters = [];

    public static GameSwitcherService Instance { get => Shared.Get<GameSwitcherService>(); set => Shared.Set(value); }

    /// <summary>Switches at the end of the frame. The active game's own name restarts it; an unknown one leaves no game active.</summary>
    public void SwitchGame(string name, params IGameSwitcherParameter[] parameters)
    {
        _parameters = parameters;
        contexts.app.ReplaceRequestGameSwitch(name);
    }

    public T? GetParameter<T>() where T : class, IGameSwitcherParameter => _parameters.OfType<T>().FirstOrDefault();

    public T[] GetParameters<T>() where T : IGameSwitcherParameter => [.. _parameters.OfType<T>()];

    public void ClearParameters() => _parameters = [];
}
