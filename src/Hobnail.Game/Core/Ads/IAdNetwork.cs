namespace Hobnail.Game.Core.Ads;

/// <summary>What an ad network can be asked for.</summary>
public enum AdKind
{
    Interstitial,
    RewardedVideo,
}

/// <summary>What an ad is loaded with. The default is a plain request.</summary>
public readonly record struct AdRequest(string? TestDevice);

/// <summary>The ad service with interstitials and rewarded videos.</summary>
public interface IAdNetwork
{
    /// <summary>A rewarded video has been watched: the reward's type and amount.</summary>
    event Action<string, int> Rewarded;

    /// <summary>Makes an ad of an ad unit, and begins to load it.</summary>
    IAd Request(AdKind kind, string unit, AdRequest request = default);
}

/// <summary>One ad of an <see cref="IAdNetwork"/>. Disposing of it destroys it.</summary>
public interface IAd : IDisposable
{
    bool IsLoaded { get; }

    void Show();
}

static class AdExtensions
{
    public static void ShowIfLoaded(this IAd? ad)
    {
        if (ad is { IsLoaded: true })
            ad.Show();
    }
}
