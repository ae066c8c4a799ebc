namespace Corvane.Ui;

/// <summary>One of the available themes.</summary>
[App, SingleIndex]
public sealed class ThemeComponent : IComponent { public required string Id; public required IThemeConfig Value; }

/// <summary>The chosen theme.</summary>
[Config, Unique, Events(Notify.Any)]
public sealed class ThemeConfigComponent : IComponent { public required IThemeConfig value; }
