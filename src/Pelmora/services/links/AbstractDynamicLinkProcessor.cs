namespace Corvane.Services;

/// <summary>Acts on a deep link that carries all of its keys. The first processor to match consumes the link.</summary>
public abstract class AbstractDynamicLinkProcessor
{
    /// <summary>The link's values for the required keys.</summary>
    protected Dictionary<string, string> Data { get; } = [];

    protected abstract IReadOnlyList<string> RequiredKeys { get; }

    public void Process(Contexts contexts)
    {
        if (!contexts.app.hasDynamicLink) return;

        var query = HttpUtility.ParseQueryString(contexts.app.dynamicLink.Value);
        if (!RequiredKeys.All(query.ContainsKey)) return;

        contexts.app.RemoveDynamicLink();
        foreach (var key in RequiredKeys) Data[key] = query[key];
        Execute(contexts);
    }

    protected abstract void Execute(Contexts contexts);
}
