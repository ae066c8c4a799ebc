namespace Corvane.Core;

/// <summary>The English name of the language, which is also the name of its text table.</summary>
[App, Unique, Events(Notify.Any)] public sealed class LanguageComponent : IComponent { public required string Value; }

[App, Unique, Events(Notify.Any)] public sealed class LocalizationComponent : IComponent { public required Localization value; }
