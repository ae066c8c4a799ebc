/*
 * Single values in the App context for notifications, among them the last known permission, stored
 * between runs, and the push message, removed by the processor that consumes it.
 */
namespace Corvane.Core;

[App, Unique] public sealed class NotificationPermissionComponent : IComponent { public bool Value; }
[App, Unique] public sealed class NotificationSystemsComponent : IComponent { public required NotificationSystems value; }
[App, Unique] public sealed class FirebaseMessagingMessageComponent : IComponent { public required PushMessage Value; }
[App, Unique] public sealed class FirebaseMessagingTokenComponent : IComponent { public required string Value; }
