namespace Corvane.Meta;

/// <summary>What requests for coins and for experience share: a point from which particles fly to the counter.</summary>
public static class FlightExtensions
{
    public static GameEntity FlyingFrom(this GameEntity request, Vector2 screenPoint)
    {
        request.AddCurrencySourceScreen(screenPoint);
        return request;
    }

    public static GameEntity FlyingFrom(this GameEntity request, Vector3 worldPoint)
    {
        request.AddCurrencySourceWorld(worldPoint);
        return request;
    }

    /// <summary>Asks for one particle for each unit, up to the configured limit. A request without a source starts none.</summary>
    public static void StartFlight(this Contexts contexts, GameEntity request, FlyingParticleType type, int amount)
    {
        if (StartOf(request) is not { } start) return;

        contexts.game.CreateEntity().AddStartFlyingParticles(type, start, Math.Min(amount, contexts.config.currency.FlyingMoneyParticles));
    }

    private static Vector2? StartOf(GameEntity request) =>
        request.hasCurrencySourceScreen ? request.currencySourceScreen.Value
        : request.hasCurrencySourceWorld ? Camera.Main?.WorldToScreenPoint(request.currencySourceWorld.Value).AsVector2()
        : null;
}
