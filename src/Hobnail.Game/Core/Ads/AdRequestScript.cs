using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core.Ads;

/// <summary>Asks the ad network for single ads, marked as requests from a test device.</summary>
public static class AdRequestScript
{
    const string TestDevice = "SIMULATOR";

    public static void RequestInterstitial(World world)
    {
        world.Host.Log("pluckpluck: requesting interstitial");
        var unit = world.Find<AdsSettings>()?.adsInterstialIDAndroid ?? "";
        AdServices.Of(world).Network.Request(AdKind.Interstitial, unit, new(TestDevice));
    }
}
