using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Player.Cameras;

namespace Hobnail.Game.Level.Passages;

/// <summary>
/// Makes its block of the grid a room apart: the level's camera never shows it, and it has a camera of its own.
/// </summary>
public sealed class Room : Behaviour
{
    public SceneObject Camera = null!;
    public LevelLimits Limits = null!;

    /// <summary>The camera of the level outside.</summary>
    public SceneObject? LevelCamera;

    /// <summary>Keeps Hob out of it and in it.</summary>
    public SceneObject Wall = null!;

    protected override Place Place => Place.First;

    public static Room? Around(World world, Vector2 point) =>
        world.FindAll<Room>().FirstOrDefault(room => room.Area.Contains(point));

    /// <summary>Where a point counts as lying along the level: for one in a room, that is the way in.</summary>
    public static Vector2 PlaceOnCourse(World world, Vector2 point) =>
        Around(world, point) is { } room && world.FindAll<Passage>().FirstOrDefault(room.IsEnteredBy) is { } entrance
            ? entrance.Position
            : point;

    Rect Area => World.Scene.Grid.BlockAt(Position);

    protected override void OnCreate()
    {
        var view = new Vector2(Engine.Scenes.Camera.Aspect, 1) * 2 * Camera.Require<FollowingCamera>().MaximumZoom;
        if (Area.Min.X == 0 || Area.Width < view.X || Area.Height < view.Y)
            throw Object.Mistake("a room must be a block of rows of its own, after the level's, and fill the screen");
        Wall.Position = Area.Min;
    }

    protected override void OnFirstFrame()
    {
        Limits.Area = Area;
        if (LevelLimits.OfLevel(World) is { } level)
            level.Area = new(level.Area.Min, level.Area.Max with { X = Math.Min(level.RightLimit, Area.Min.X) });
    }

    bool IsEnteredBy(Passage passage) => passage.GameObjOut is { } exit && Area.Contains(exit.Position);
}
