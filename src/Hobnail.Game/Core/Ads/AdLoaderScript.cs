/*
 * Holds one ad of each kind in a field, and replaces it with a new request as soon as a showing
 * has been tried. Rewards come back through the network's event, which passes them on to
 * AdsSettings. Until Initialize has run there is no network, so a showing does nothing and its
 * request yields null.
 */
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core.Ads;

/// <summary>Keeps an interstitial and a rewarded video of the ad network loaded: each showing asks for the next.</summary>
public sealed class AdLoaderScript
{
    IAdNetwork? _network;
    Action<string>? _log;
    (string Interstitial, string Rewarded) _units;
    IAd? _interstitial,
        _rewardedVideo;

    public void Initialize(World world, string interstitialUnit, string rewardedUnit)
    {
        (_units, _log) = ((interstitialUnit, rewardedUnit), world.Host.Log);
        _log("pluckpluck: initialising the ad loader");
        // The handler is added only along with the network, so a repeated Initialize requests new
        // ads without paying each reward twice.
        if (_network is null)
        {
            _network = AdServices.Of(world).Network;
            _network.Rewarded += (type, amount) =>
            {
                world.Host.Log($"pluckpluck: rewarded with {amount} {type}");
                AdsSettings.handleCompletedRewardedVideo(world);
            };
        }
        RequestInterstial();
        RequestRewardedVideo();
    }

    /// <returns>Always true, shown or not.</returns>
    public bool ShowInterstitial()
    {
        _interstitial.ShowIfLoaded();
        RequestInterstial();
        return true;
    }

    public void ShowRewardedVideo()
    {
        _rewardedVideo.ShowIfLoaded();
        RequestRewardedVideo();
    }

    void RequestInterstial()
    {
        _log?.Invoke("pluckpluck: loading an interstitial");
        _interstitial = _network?.Request(AdKind.Interstitial, _units.Interstitial);
    }

    void RequestRewardedVideo() => _rewardedVideo = _network?.Request(AdKind.RewardedVideo, _units.Rewarded);
}
