namespace Corvane.Core;

/// <summary>Consumes the push message if it holds all <see cref="RequiredKeys"/>, and leaves it for others if not.</summary>
public abstract class AbstractNotificationDataProcessor
{
    /// <summary>The message's values under the required keys.</summary>
    public Dictionary<string, string> Data { get; } = [];

    public abstract IReadOnlyList<string> RequiredKeys { get; }

    public void Process(Contexts contexts)
    {
        var data = contexts.app.firebaseMessagingMessageEntity?.firebaseMessagingMessage.Value.Data;
        if (data is null || !RequiredKeys.All(data.ContainsKey)) return;

        contexts.app.RemoveFirebaseMessagingMessage();
        foreach (var key in RequiredKeys) Data[key] = data[key];
        Execute(contexts);
    }

    protected abstract void Execute(Contexts contexts);
}
