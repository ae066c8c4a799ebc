namespace Corvane.Meta;

/// <summary>The progress towards the skin on offer, up to 100.</summary>
[Game, Unique, Events(Notify.Any)]
public sealed class SkinProgressComponent : IComponent { public int Value; }

/// <summary>The skin that progress is earning.</summary>
[Game, Unique]
public sealed class SkinProgressCurrentSkinComponent : IComponent { public required string Value; }

/// <summary>The skin that progress was earning before.</summary>
[Game, Unique]
public sealed class SkinProgressPreviousSkinComponent : IComponent { public required string Value; }
