namespace Hobnail.Game.Core.Ads;

/// <summary>Stands in for the ad network. It reaches nothing, so no ad of its ever loads.</summary>
sealed class OfflineAdNetwork : IAdNetwork, IAd
{
    public event Action<string, int> Rewarded
    {
        add { }
        remove { }
    }

    public bool IsLoaded => false;

    public IAd Request(AdKind kind, string unit, AdRequest request) => this;

    public void Show() { }

    public void Dispose() { }
}
