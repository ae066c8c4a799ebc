/*
 * Once the game is ready, each push token or message is queued to the main thread and replaces the
 * one stored in the App context, so only the latest is kept.
 */
namespace Corvane.Services;

/// <summary>Begins to receive push messages and their token once the game is ready.</summary>
public sealed class InitFirebaseMessagingSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.GameReady))
{
    protected override void Execute(ReadOnlySpan<AppEntity> entities)
    {
        var messaging = OutsideServices.Instance.Firebase.Messaging;
        messaging.TokenReceived += contexts.OnMainThread<string>(OnTokenReceived);
        messaging.MessageReceived += contexts.OnMainThread<PushMessage>(OnMessageReceived);
        // Both handlers are attached first, so a token that registration brings finds a listener.
        messaging.EnableTokenRegistration();
    }

    private void OnTokenReceived(string token) => contexts.app.ReplaceFirebaseMessagingToken(token);

    private void OnMessageReceived(PushMessage message) => contexts.app.ReplaceFirebaseMessagingMessage(message);
}
