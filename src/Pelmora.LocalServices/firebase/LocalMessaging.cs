using System.Text.Json;

namespace Pelmora.LocalServices;

/// <summary>Push messages arrive as *.json files in the inbox, each an object that is the message's data.</summary>
internal sealed class LocalMessaging : IFirebaseMessaging
{
    private readonly Identifiers _identifiers;
    private readonly Inbox<PushMessage> _messages;

    public LocalMessaging(DataFiles files, Identifiers identifiers)
    {
        _identifiers = identifiers;
        _messages = new Inbox<PushMessage>(files, "*.json", Parse, message => MessageReceived?.Invoke(message));
    }

    public event Action<string>? TokenReceived;
    public event Action<PushMessage>? MessageReceived;

    public void EnableTokenRegistration()
    {
        // The opens of the messages that it reaches are counted by analytics.
        Later.Run(() => TokenReceived?.Invoke(_identifiers.Get("messaging", ConsentPurposes.Analytics)));
        _messages.StartWatching();
    }

    private static PushMessage Parse(string json) => new(DataFiles.AsTexts(DataFiles.Parse<Dictionary<string, JsonElement>>(json)));
}
