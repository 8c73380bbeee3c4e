using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core.Ads;

/// <summary>Starts both ad services and asks for their videos. Until a scene has brought one, no video is ready.</summary>
public sealed class AdsSettings : PersistentSingleton<AdsSettings>
{
    const int RewardLives = 1;
    const int RewardCoins = 99;

    /// <summary>The ad network's unit identifiers.</summary>
    public string adsInterstialIDAndroid = "",
        adsRewardedVideoAndroid = "";

    /// <summary>The game's identifier with the video service.</summary>
    public string videoGameID = "";

    /// <summary>Shows a video between two stretches of play, if one is ready. The caller does not wait for it.</summary>
    /// <returns>Always true: play goes on as if it had been shown.</returns>
    public static bool showInterstitialCombination(World world)
    {
        world.Host.Log("pluckpluck: interstitial video");
        VideoShowInterstitialAd(world);
        return true;
    }

    /// <summary>Shows a video, if one is ready, that is rewarded when watched to its end.</summary>
    public static void showRewardedVideoCombination(World world)
    {
        world.Host.Log("show reward 1k");
        VideoShowRewardedAd(world);
    }

    /// <summary>The coins are neither stored nor shown yet: the next level turns them into a life, if they make 100.</summary>
    public static void handleCompletedRewardedVideo(World world)
    {
        world.Host.Log("pluckpluck: reward earned");
        var game = GameManager.Instance(world);
        game.AddLifes(RewardLives);
        game.Coin += RewardCoins;
    }

    protected override void OnRegistered()
    {
        World.Host.Log("pluckpluck: starting the ad services");
        AdServices.Of(World).Videos ??= Get<IVideoAds>();
        World.Shared<AdLoaderScript>().Initialize(World, adsInterstialIDAndroid, adsRewardedVideoAndroid);
    }

    protected override void OnFirstFrame() => AdServices.Of(World).Videos?.Initialize(videoGameID, testMode: false);

    static void VideoShowInterstitialAd(World world) => ShowIfReady(world, IVideoAds.Video);

    static void VideoShowRewardedAd(World world) =>
        ShowIfReady(world, IVideoAds.RewardedVideo, result => VideoHandleShowResult(world, result));

    static void ShowIfReady(World world, string placement, Action<ShowResult>? report = null)
    {
        if (AdServices.Of(world).Videos is { } videos && videos.IsReady(placement))
            videos.Show(placement, report);
    }

    static void VideoHandleShowResult(World world, ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Finished:
                world.Host.Log("The ad was successfully shown.");
                handleCompletedRewardedVideo(world);
                break;
            case ShowResult.Skipped:
                world.Host.Log("The ad was skipped before reaching the end.");
                break;
            case ShowResult.Failed:
                world.Host.LogError("The ad failed to be shown.");
                break;
        }
    }
}
