namespace Corvane.Services;

/// <summary>Keeps the count of videos that earned their reward across runs.</summary>
public sealed class TotalRewardedVideosUserDataSystem(Contexts contexts)
    : UserDataSystem<AppEntity, int>(
        Stored.Count("Corvane.Ads.TotalRewardedVideos"), contexts.app.WhenAdded(AppMatcher.TotalRewardedVideos))
{
    protected override int Value { get => contexts.app.totalRewardedVideos.Value; set => contexts.app.ReplaceTotalRewardedVideos(value); }
}
