using System.Numerics;
using Hobnail.Engine.Geometry;

namespace Hobnail.Engine.Graphics;

/// <summary>The rays of the last tick, for a developer to see: red as far as a hit, green without one.</summary>
public sealed class RayTraces
{
    const float Thickness = 1.5f;

    readonly List<(Vector2 From, Vector2 To, bool Hit)> _rays = [];

    internal void Clear() => _rays.Clear();

    internal void Add(Vector2 from, Vector2 to, bool hit) => _rays.Add((from, to, hit));

    internal void Draw(DrawList list, View view)
    {
        list.Order = DrawList.ScreenOrder - 1;
        foreach (var (from, to, hit) in _rays)
        {
            var (start, along) = (view.ToCanvas(from), view.ToCanvas(to) - view.ToCanvas(from));
            var place = Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X)) * Matrix3x2.CreateTranslation(start);
            var line = new Rect(Vector2.Zero, new(along.Length(), 0)).Grown(Thickness / 2);
            list.Add(null, default, line, place, hit ? Color.Red : Color.Green);
        }
    }
}
