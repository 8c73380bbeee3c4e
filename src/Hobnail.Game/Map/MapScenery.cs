using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Map;

/// <summary>Trees, houses and mountains by the hundred, drawn from north to south so that the nearer hide the farther.</summary>
public sealed class MapScenery : Component, IDrawable
{
    public Prop[] Props = [];
    public int Order = -50;

    (Picture Picture, Pose Pose)[] BackToFront =>
        field ??= [
            .. from prop in Props
            from place in prop.At
            orderby place.Y descending
            select (prop.Picture, new Pose(place, 0, new(prop.Scale))),
        ];

    public void Draw(DrawList list, View view)
    {
        list.Order = Order;
        foreach (var (picture, pose) in BackToFront)
            list.Add(picture, view.Place(pose), Color.White);
    }

    /// <summary>A picture, and all the places in the world where it stands.</summary>
    public sealed class Prop
    {
        public Picture Picture = null!;
        public float Scale = 1;
        public Vector2[] At = [];
    }
}
