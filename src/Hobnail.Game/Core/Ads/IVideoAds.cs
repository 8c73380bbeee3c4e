namespace Hobnail.Game.Core.Ads;

/// <summary>How a video ended.</summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>The ad service with videos, which it knows by the names of their placements.</summary>
public interface IVideoAds
{
    const string Video = "video";
    const string RewardedVideo = "rewardedVideo";

    void Initialize(string gameId, bool testMode);

    bool IsReady(string placement);

    /// <summary>Returns at once, and reports when the video is over.</summary>
    void Show(string placement, Action<ShowResult>? report = null);
}
