using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Graphics;

/// <summary>A look at a world, at a moment between its last two ticks.</summary>
public readonly struct View
{
    /// <summary>What went further than this in one tick was put there, and is not seen on its way.</summary>
    const float LongestGlide = 1.5f;

    static readonly Matrix3x2 DrawingToWorld = Matrix3x2.CreateScale(1 / Picture.Unit, -1 / Picture.Unit);

    readonly World _world;
    readonly Matrix3x2 _worldToCanvas;

    /// <summary>Through the world's camera, onto the screen.</summary>
    /// <param name="blend">From 0, the tick before the last, to 1, the last.</param>
    public View(World world, float blend = 1)
    {
        (_world, Blend) = (world, blend);
        var (eye, size) = world.Camera is { } camera ? (PoseOf(camera.Object), camera.Size) : (Pose.Identity, 1);
        (_worldToCanvas, Area) = Frame(eye, new(size * Camera.Aspect, size), Camera.ScreenSize);
    }

    /// <summary>Any part of the world, onto a canvas of any size.</summary>
    public View(World world, Rect area, Vector2 canvas)
    {
        (_world, Blend) = (world, 1);
        (_worldToCanvas, Area) = Frame(Pose.Identity with { Position = area.Center }, area.Size / 2, canvas);
    }

    public float Blend { get; }

    /// <summary>The upright rectangle around the part of the world that is seen.</summary>
    public Rect Area { get; }

    /// <summary>Game time at this moment.</summary>
    public double Time => _world.Clock.Time - (1 - Blend) * _world.Clock.DeltaTime;

    public Vector2 ToCanvas(Vector2 point) => Vector2.Transform(point, _worldToCanvas);

    /// <summary>Puts a drawing's pivot on a point of the world.</summary>
    public Matrix3x2 Place(Vector2 point) => DrawingToWorld * Matrix3x2.CreateTranslation(point) * _worldToCanvas;

    public Matrix3x2 Place(in Pose pose) => DrawingToWorld * pose.Matrix * _worldToCanvas;

    public Matrix3x2 Place(SceneObject shown) => Place(PoseOf(shown));

    /// <summary>Where an object is at this moment. One that turns round does so at once.</summary>
    public Pose PoseOf(SceneObject shown)
    {
        var (before, now) = (shown.PreviousPose, shown.Pose);
        if (before == now || Vector2.Distance(before.Position, now.Position) > LongestGlide)
            return now;
        var position = Vector2.Lerp(before.Position, now.Position, Blend);
        if (before.Scale * now.Scale is { X: < 0 } or { Y: < 0 })
            return now with { Position = position };
        var turned = MathF.IEEERemainder(now.Rotation - before.Rotation, 360);
        return new(position, now.Rotation - turned * (1 - Blend), Vector2.Lerp(before.Scale, now.Scale, Blend));
    }

    /// <summary>Adds all that is seen to a list.</summary>
    public void Draw(DrawList list)
    {
        var clip = list.Clip;
        foreach (var component in _world.Objects.Drawables.Span)
        {
            if (!component.IsLive)
                continue;
            try
            {
                ((IDrawable)component).Draw(list, this);
            }
            catch (Exception fault) when (_world.Host.Survives(fault, component)) { }
            list.Clip = clip;
        }
        _world.Space.Traces?.Draw(list, this);
    }

    static (Matrix3x2, Rect) Frame(Pose eye, Vector2 reach, Vector2 canvas)
    {
        var toWorld = (eye with { Scale = reach }).Matrix;
        Matrix3x2.Invert(toWorld, out var toEye);
        var toCanvas = toEye * new Matrix3x2(canvas.X / 2, 0, 0, -canvas.Y / 2, canvas.X / 2, canvas.Y / 2);
        return (toCanvas, new Rect(-Vector2.One, Vector2.One).Transformed(toWorld));
    }
}
