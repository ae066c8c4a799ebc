/*
 * Holds the dispatcher in the App context between QueueOnMainThreadSystem's Initialize and
 * TearDown.
 */
namespace Corvane.Core;

[App, Unique] public sealed class MainThreadDispatcherComponent : IComponent { public required Dispatcher Value; }
