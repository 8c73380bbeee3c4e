using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Scenery;

/// <summary>Keeps the strip beside it in front of the camera, and scrolls its picture.</summary>
public abstract class StripFollower : Behaviour
{
    /// <summary>Lengths of the picture that go by for each unit of <see cref="Progress"/>.</summary>
    public float rate;

    /// <summary>The strip's drawing order.</summary>
    public int numberLayer;

    SlidingPicture _strip = null!;
    SceneObject? _camera;

    protected virtual bool FollowsVertically => false;

    /// <summary>Takes up whichever camera is the main one now.</summary>
    public void FindCamera() => _camera = World.FindTagged(Tags.MainCamera);

    protected abstract double Progress(Vector2 camera);

    protected override void OnFirstFrame()
    {
        _strip = Require<SlidingPicture>();
        _strip.Order = numberLayer;
        FindCamera();
    }

    protected override void OnFrame()
    {
        if (_camera is not { Position: var eye })
            return;
        Position = FollowsVertically ? eye : eye with { Y = Position.Y };
        _strip.Offset = new((float)(Progress(eye) * rate % 1), 0);
    }
}
