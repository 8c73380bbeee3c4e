using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Player.Cameras;

/// <summary>The rectangle that cameras stay inside: its object's box, which may be switched off.</summary>
public sealed class LevelLimits : Behaviour
{
    public Rect Area { get; set; }
    public float LeftLimit => Area.Min.X;
    public float RightLimit => Area.Max.X;
    public float BottomLimit => Area.Min.Y;
    public float TopLimit => Area.Max.Y;

    /// <summary>Those of the level itself, and not of a room in it.</summary>
    public static LevelLimits? OfLevel(World world) => world.FindTagged(Tags.LevelBounds)?.Get<LevelLimits>();

    protected override void OnCreate() => Area = Require<BoxCollider>().Bounds;
}
