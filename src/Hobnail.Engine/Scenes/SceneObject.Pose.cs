/*
 * Holds an object's place both relative to its parent and in the world, and keeps the two in step.
 * The setters work out whichever pose they were not given and pass both to Move, the one place
 * that stores them. Move then tells the components, asks for a new visibility check and passes the
 * change down to the children.
 */
using System.Numerics;
using Hobnail.Engine.Geometry;

namespace Hobnail.Engine.Scenes;

// Both poses are always up to date: trees are shallow, and poses are read far more often than written.
public sealed partial class SceneObject
{
    Pose _localPose;
    Pose _pose;
    Pose _previousPose;
    /// <summary>
    /// The tick in which _previousPose was saved. UpdateInPlay resets it to -1, so that an object
    /// entering play is not drawn gliding in from an old place.
    /// </summary>
    long _movedAt = -1;

    public Pose Pose
    {
        get => _pose;
        set => Move(Parent?._pose.ToLocal(value) ?? value, value);
    }

    public Pose LocalPose
    {
        get => _localPose;
        set => Move(value, Parent?._pose.ToWorld(value) ?? value);
    }

    /// <summary>Where it was before this tick, for drawing between two ticks.</summary>
    public Pose PreviousPose => _movedAt == World.Clock.Tick ? _previousPose : _pose;

    public Vector2 Position
    {
        get => _pose.Position;
        // Only the position is converted; rotation and scale are carried over untouched in both
        // poses.
        set =>
            Move(_localPose with { Position = Parent?._pose.ToLocal(value) ?? value }, _pose with { Position = value });
    }

    public float X
    {
        get => Position.X;
        set => Position = new(value, Y);
    }

    public float Y
    {
        get => Position.Y;
        set => Position = new(X, value);
    }

    /// <summary>Degrees counter-clockwise, not wrapped.</summary>
    public float Rotation
    {
        get => _pose.Rotation;
        set => Pose = _pose with { Rotation = value };
    }

    public Vector2 LocalPosition
    {
        get => _localPose.Position;
        set => LocalPose = _localPose with { Position = value };
    }

    public float LocalRotation
    {
        get => _localPose.Rotation;
        set => LocalPose = _localPose with { Rotation = value };
    }

    public Vector2 LocalScale
    {
        get => _localPose.Scale;
        // World scale is the parent's times the local one, axis by axis: 2 under a parent of 3
        // gives 6.
        set =>
            Move(
                _localPose with
                {
                    Scale = value,
                },
                _pose with
                {
                    Scale = value * (Parent?._pose.Scale ?? Vector2.One),
                }
            );
    }

    /// <summary>The rectangle around its own sprite and colliders, switched on or not; without any, its position.</summary>
    public Rect Bounds
    {
        get
        {
            Rect? bounds = null;
            foreach (var component in _components)
                if (component.OwnBounds is { } own)
                    bounds = bounds?.Union(own) ?? own;
            return bounds ?? new(Position, Position);
        }
    }

    public bool IsVisible => InPlay && World.Camera?.View.Overlaps(Bounds) == true;

    void Move(in Pose local, in Pose world)
    {
        _localPose = local;
        // The local pose is stored before this test because SetParent changes it while the world
        // pose stays the same. Children depend only on the world pose, so they need no update
        // then.
        if (world == _pose)
            return;
        // Only the first move of a tick saves the old pose: going from 0 to 1 to 2 within one tick
        // leaves PreviousPose at 0.
        if (InPlay && _movedAt != World.Clock.Tick)
            (_previousPose, _movedAt) = (_pose, World.Clock.Tick);
        _pose = world;

        foreach (var component in _components)
            component.OnMoved();
        World.Visibility.Reconsider(this);
        // Setting a child's unchanged local pose recomputes its world pose from this one, and so
        // on down the tree. _pose must therefore be set first.
        foreach (var child in _children)
            child.LocalPose = child._localPose;
    }
}
