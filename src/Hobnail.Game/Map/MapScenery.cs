using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Map;

/// <summary>Trees, houses and mountains by the hundred, drawn from north to south so that the nearer hide the farther.</summary>
public sealed class MapScenery : Component, IDrawable
{
    static readonly Color ShadowTint = Color.White with { A = 0.6f };

    public Prop[] Props = [];
    public int Order = -50;

    /// <summary>Lies at the foot of each prop that asks for one.</summary>
    public Picture? Shadow;

    (Prop Prop, Vector2 Place)[] BackToFront =>
        field ??= [.. from prop in Props from place in prop.At orderby place.Y descending select (prop, place)];

    public void Draw(DrawList list, View view)
    {
        list.Order = Order;
        foreach (var (prop, place) in BackToFront)
            if (Shadow is not null && prop.Shadow > 0)
                list.Add(Shadow, view.Place(new Pose(place, 0, new(prop.Shadow))), ShadowTint);
        foreach (var (prop, place) in BackToFront)
            list.Add(prop.Picture, view.Place(new Pose(place, 0, new(prop.Scale))), Color.White);
    }

    /// <summary>A picture, and all the places in the world where it stands.</summary>
    public sealed class Prop
    {
        public Picture Picture = null!;
        public float Scale = 1;

        /// <summary>The scale of its shadow; 0 for none.</summary>
        public float Shadow;
        public Vector2[] At = [];
    }
}
