namespace Corvane.Meta;

/// <summary>How a skin is won. Its unlock order is a place in the queue, unless a member says otherwise.</summary>
public enum SkinUnlockType
{
    /// <summary>Never; nor is it restored as the selection.</summary>
    Disabled = -1,

    /// <summary>For the rising price of its skin type.</summary>
    Money = 0,

    /// <summary>The unlock order is the number of levels to complete.</summary>
    Level = 1,

    Instagram = 2,
    Progress = 3,

    /// <summary>The unlock order is its price.</summary>
    Buy = 4,

    Chest = 5,
    Rewarded = 6,
    RewardedRandom = 7,

    /// <summary>The unlock order is the wait in seconds from the first start.</summary>
    Time = 8,
}
