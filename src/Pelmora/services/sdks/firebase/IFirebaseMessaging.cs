namespace Corvane.Services;

/// <summary>A push message; of it the app reads only its data.</summary>
public sealed record PushMessage(IReadOnlyDictionary<string, string> Data);

/// <summary>Push messages, and the token under which this install receives them.</summary>
public interface IFirebaseMessaging
{
    event Action<string> TokenReceived;
    event Action<PushMessage> MessageReceived;

    void EnableTokenRegistration();
}
