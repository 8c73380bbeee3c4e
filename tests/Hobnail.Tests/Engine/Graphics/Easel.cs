using System.Numerics;
using Hobnail.Engine.Content;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;

namespace Hobnail.Tests.Engine.Graphics;

/// <summary>Draws without a rasteriser, and reads back what was drawn.</summary>
static class Easel
{
    /// <summary>The quads from back to front. A picture without a box counts as a small square around its pivot.</summary>
    public static List<Quad> Draw(Action<DrawList> draw, Rect? clip = null)
    {
        var list = new DrawList(_ => Rect.Around(default, new(2))) { Clip = clip ?? Rect.Around(default, new(10000)) };
        draw(list);
        list.Sort();
        return [.. Enumerable.Range(0, list.Count).Select(i => list[i])];
    }

    public static Rect Area(this Quad quad) => Rect.Between(quad.Corners[0].Position, quad.Corners[2].Position);

    public static Vector2 Center(this Quad quad) => Vector2.Round(quad.Area().Center * 100) / 100;

    public static ContentLibrary Art(this ScratchFolder folder, params (string File, string Text)[] files)
    {
        foreach (var (file, text) in files)
            folder.Write($"content/art/{file}", text);
        return new(folder.PathOf("content"));
    }
}
