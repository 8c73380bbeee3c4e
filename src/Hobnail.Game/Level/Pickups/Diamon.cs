using Hobnail.Engine.Audio;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;
using Hobnail.Game.Level.Passages;

namespace Hobnail.Game.Level.Pickups;

/// <summary>One of a level's three diamonds. A blast, a shell or a frozen enemy can fetch it too.</summary>
public sealed class Diamon() : Pickup(Points), IChecked
{
    const int Points = 1000;
    const int Slots = 3;
    const string CollectedClip = "DiamonDie";

    /// <summary>"Ordinal": its slot on the progress bar, from 1.</summary>
    public int soThuTu;
    public Sound? DiamondSound;

    protected override int Worth => Points;

    public string? Problem() => soThuTu is >= 1 and <= Slots ? null : $"soThuTu must be from 1 to {Slots}";

    protected override void OnFirstFrame() => UIManager?.SetPosDiamond(soThuTu, Room.PlaceOnCourse(World, Position));

    protected override bool IsCollector(Contact other) =>
        other.Tag is Tags.Player or Tags.Boom || other.Enemy is { CollectsDiamonds: true };

    protected override void OnCollected()
    {
        UIManager?.SetUIDiamond(soThuTu);
        LevelManager?.CalculatorDiamond(1);
        AwardPoints();
        PlaySound(DiamondSound);
        Vanish(CollectedClip);
    }
}
