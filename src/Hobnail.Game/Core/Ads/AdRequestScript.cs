using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core.Ads;

/// <summary>Asks the ad network for single ads, and keeps the latest of each kind.</summary>
public static class AdRequestScript
{
    const string TestDevice = "SIMULATOR";

    public static void RequestInterstitial(World world)
    {
        world.Host.Log("pluckpluck: requesting interstitial");
        var unit = world.Find<AdsSettings>()?.adsInterstialIDAndroid;
        world.Shared<Latest>().Interstitial = Request(world, AdKind.Interstitial, unit, createAdRequest());
    }

    public static bool ShowInterstitial(World world)
    {
        world.Host.Log("pluckpluck: show interstitial");
        return world.Shared<Latest>().Interstitial.ShowIfLoaded();
    }

    public static void CreateBanner(World world)
    {
        if (world.Shared<Latest>().Banner is null)
            RequestBanner(world);
    }

    public static void RequestBanner(World world)
    {
        world.Host.Log("pluckpluck: requesting banner");
        var unit = world.Find<AdsSettings>()?.adsBannerIDAndroid;
        world.Shared<Latest>().Banner = Request(world, AdKind.Banner, unit, createAdRequest());
    }

    public static void ShowBanner(World world) => world.Shared<Latest>().Banner?.Show();

    public static void HideBanner(World world) => world.Shared<Latest>().Banner?.Hide();

    public static void RequestRewardedVideo(World world)
    {
        var unit = world.Find<AdsSettings>()?.adsRewardedVideoAndroid;
        world.Shared<Latest>().RewardedVideo = Request(world, AdKind.RewardedVideo, unit);
    }

    public static void ShowRewardedVideo(World world) => world.Shared<Latest>().RewardedVideo.ShowIfLoaded();

    static AdRequest createAdRequest() => new(TestDevice);

    static IAd Request(World world, AdKind kind, string? unit, AdRequest request = default) =>
        AdServices.Of(world).Network.Request(kind, unit ?? "", request);

    sealed class Latest
    {
        public IAd? Interstitial,
            Banner,
            RewardedVideo;
    }
}
