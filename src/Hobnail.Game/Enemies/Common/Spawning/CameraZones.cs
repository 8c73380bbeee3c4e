using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Enemies.Common.Spawning;

/// <summary>
/// Keeps the zones that wake and remove enemies around whichever camera is in use. Its own box is the "Enable" zone,
/// a little larger than the view; its children, far to either side, are "Disable" zones.
/// </summary>
public sealed class CameraZones : Behaviour
{
    /// <summary>It follows in strides, since everything that a moving zone covers is tested again.</summary>
    const float Stride = 0.4f;

    /// <summary>How far beyond each edge of the view enemies wake.</summary>
    public Vector2 Margin;

    BoxCollider _box = null!;

    protected override Place Place => Place.Last;

    protected override void OnCreate() => _box = Require<BoxCollider>();

    protected override void OnLateFrame()
    {
        if (World.Camera?.View is not { } view)
            return;
        var size = view.Size + 2 * Margin;
        var lag = Math.Max(Vector2.Distance(view.Center, Position), Vector2.Distance(size, _box.Size));
        if (_box.Enabled && lag < Stride)
            return;
        (Position, _box.Size) = (view.Center, size);
        if (!_box.Enabled)
            Open();
    }

    /// <summary>The zones start off, because only now is it known where the camera begins.</summary>
    void Open()
    {
        _box.Enabled = true;
        foreach (var zone in Object.Children)
            zone.Active = true;
    }
}
