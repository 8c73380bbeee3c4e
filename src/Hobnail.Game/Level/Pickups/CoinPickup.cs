/*
 * Pays a collected coin out as score and as a coin count, once a subclass's OnCollected calls
 * PayOut.
 */
using Hobnail.Engine.Audio;

namespace Hobnail.Game.Level.Pickups;

/// <summary>What every coin is worth, wherever it comes from.</summary>
public abstract class CoinPickup() : Pickup(Points)
{
    const int Points = 200;

    public Sound? CoinSound;

    /// <summary>
    /// Without a player the score gains 0, though the text still shows PointsToAdd.
    /// </summary>
    protected override int Worth => GameManager.Player is null ? 0 : PointsToAdd;

    protected void PayOut()
    {
        PlaySound(CoinSound);
        AwardPoints();
        if (GameManager.Player is not { } hob)
            return;
        GameManager.AddCoin(1);
        hob.CalculatorCoin(1);
    }
}
