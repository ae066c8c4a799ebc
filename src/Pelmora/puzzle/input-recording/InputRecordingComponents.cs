namespace Pelmora;

/// <summary>The recorded gestures.</summary>
[Game, Unique]
public sealed class InputDataComponent : IComponent { public required InputDataContainer Value; }

/// <summary>Whether gestures are being recorded.</summary>
[Game, Unique]
public sealed class RecordInputComponent : IComponent { public bool IsRecording; }

/// <summary>When the recording began, in seconds.</summary>
[Game, Unique]
public sealed class RecordStartTimeComponent : IComponent { public float Value; }
