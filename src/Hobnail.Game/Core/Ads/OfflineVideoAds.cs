using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core.Ads;

/// <summary>Stands in for the video service: in place of each video it shows a card with a playing tip.</summary>
public sealed class OfflineVideoAds : Component, IVideoAds
{
    public TipCard VideoCard = null!,
        RewardedCard = null!;

    /// <summary>Shown in turn.</summary>
    public string[] Tips = [""];

    bool _initialized;
    int _shown;

    public void Initialize(string gameId, bool testMode) => _initialized = true;

    public bool IsReady(string placement) =>
        _initialized && CardFor(placement) is not null && !VideoCard.IsLive && !RewardedCard.IsLive;

    public void Show(string placement, Action<ShowResult>? report = null)
    {
        if (IsReady(placement))
            CardFor(placement)!.Show(Tips[_shown++ % Tips.Length], report);
        else
            report?.Invoke(ShowResult.Failed);
    }

    TipCard? CardFor(string placement) =>
        placement switch
        {
            IVideoAds.Video => VideoCard,
            IVideoAds.RewardedVideo => RewardedCard,
            _ => null,
        };
}
