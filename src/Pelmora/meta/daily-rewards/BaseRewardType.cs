using System.Text.Json.Serialization;

namespace Corvane.Meta;

/// <summary>Something that can be paid to the player.</summary>
public interface IRewardType
{
    void Reward();
}

/// <summary>One day's reward, and the button that offers it.</summary>
[JsonDerivedType(typeof(CoinReward), "Coins"), JsonDerivedType(typeof(Pelmora.SkinReward), "Skin")]
public abstract class BaseRewardType : DataResource, IRewardType
{
    /// <summary>What the plain day button says of it.</summary>
    public string Label { get; init; } = "";

    public required ObjectTemplate Prefab { get; init; }

    public abstract void Reward();
}
