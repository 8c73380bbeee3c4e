using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core.Ads;

/// <summary>The two ad services of a world. What ships are offline stand-ins; a real service would go in here.</summary>
public sealed class AdServices
{
    public IAdNetwork Network { get; set; } = new OfflineAdNetwork();
    public IVideoAds? Videos { get; set; }

    public static AdServices Of(World world) => world.Shared<AdServices>();
}
