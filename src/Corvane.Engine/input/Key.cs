namespace Corvane.Engine;

/// <summary>The keys that the app hears of. <see cref="Back"/> is Escape on a keyboard.</summary>
public enum Key { Back, F12, Enter, Tab, Backspace, Delete, Left, Right, Home, End }

public enum PointerButton { Primary, Secondary }
