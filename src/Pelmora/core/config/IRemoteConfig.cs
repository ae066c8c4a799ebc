namespace Corvane.Core;

/// <summary>A configuration some of whose values can be changed from afar.</summary>
public interface IRemoteConfig
{
    /// <summary>From now on, every change of the remote values leads to an <see cref="Update"/>.</summary>
    void Init(Contexts contexts);

    /// <summary>Takes over the current remote values.</summary>
    void Update();
}
