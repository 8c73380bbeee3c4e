namespace Hobnail.Game.Level.Pickups;

/// <summary>A coin that hangs in the level.</summary>
public sealed class CoinIdle : CoinPickup
{
    const string CollectedClip = "CoinInvisible";

    protected override void OnCollected()
    {
        PayOut();
        Vanish(CollectedClip);
    }
}
