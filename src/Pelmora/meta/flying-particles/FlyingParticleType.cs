namespace Corvane.Meta;

/// <summary>What flies across the screen to its counter.</summary>
public enum FlyingParticleType { Currency, Experience }
