/*
 * Holds the counters that BeatCounterSystem and PatternCounterSystem poll, and the flags with
 * which those systems announce a beat to listeners.
 */
namespace Corvane.Core;

[Audio] public sealed class BeatCounterComponent : IComponent { public required BeatCounter value; }
[Audio] public sealed class PatternCounterComponent : IComponent { public required PatternCounter value; }
/// <summary>
/// Like the flags below, it lasts only for the frame that raises it, so the next beat raises a new
/// event.
/// </summary>
[Audio, Unique, Events(Notify.Any), DestroyAtFrameEnd] public sealed class OnBeatComponent : IComponent;
[Audio, Unique, Events(Notify.Any), DestroyAtFrameEnd] public sealed class OffBeatComponent : IComponent;
[Audio, Unique, Events(Notify.Any), DestroyAtFrameEnd] public sealed class UpBeatComponent : IComponent;
[Audio, Unique, Events(Notify.Any), DestroyAtFrameEnd] public sealed class DownBeatComponent : IComponent;
[Audio, Unique, Events(Notify.Any), DestroyAtFrameEnd] public sealed class BeatPatternComponent : IComponent;
