namespace Corvane.Meta;

/// <summary>The tuning values of coins: how they fly, and what a level pays.</summary>
public interface ICurrencyConfig : IRemoteConfig
{
    /// <summary>How far a particle may swing out, as a share of the straight distance.</summary>
    float FlyingMoneyCurveDistance { get; }

    /// <summary>The seconds that a whole flight takes, and the counter to count up.</summary>
    float FlyingMoneyDuration { get; }

    /// <summary>The longest that a particle waits before it sets off, in flights of one particle.</summary>
    float FlyingMoneyDelay { get; }

    /// <summary>The most particles that one request shows.</summary>
    int FlyingMoneyParticles { get; }

    int CurrencyFromLevelCompleteMin { get; }
    int CurrencyFromLevelCompleteMax { get; }

    int CurrencyMultiplier { get; }
    int CurrencyMultiplierLevelStart { get; }
    int CurrencyMultiplierLevelInterval { get; }
}
