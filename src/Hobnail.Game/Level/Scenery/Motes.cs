using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Level.Scenery;

/// <summary>What floats in a world's air: leaves, glowing dust, snow or sparks. Where each is follows from the time.</summary>
public sealed class Motes : Component, IDrawable
{
    const int Order = -56;
    const float SmallestScale = 0.55f;
    const float Sway = 0.35f;

    /// <summary>They wrap around in a patch of this size, which is larger than any view.</summary>
    static readonly Vector2 Patch = new(30, 17);

    public Picture Picture = null!;
    public int Count = 40;

    /// <summary>The velocity of the largest; smaller ones are further off, and slower.</summary>
    public Vector2 Wind;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    public void Draw(DrawList list, View view)
    {
        list.Order = Order;
        var time = (float)view.Time;
        for (var i = 0; i < Count; i++)
        {
            var start = new Vector2(Dice.Scatter(i, 0, 1), Dice.Scatter(i, 0, 2)) * Patch;
            var scale = float.Lerp(SmallestScale, 1, (i + 1f) / Count);
            var free = start + Wind * scale * time + Sway * new Vector2(MathF.Sin(time * scale + i), 0);
            var wrapped = free - Vector2.Round((free - view.Area.Center) / Patch) * Patch;
            list.Add(Picture, view.Place(new Pose(wrapped, Spin * (time * scale + i), new(scale))), Color.White);
        }
    }
}
