/*
 * Records where the object has been, newest first, and draws a quad between each pair of
 * neighbouring points. OnLateFrame adds the points with their times; Draw walks back from the
 * object's position in the view, turning each point's age into both its fade and its column in the
 * picture.
 */
using System.Numerics;
using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Graphics;

/// <summary>While enabled, draws a fading ribbon along the way that its object has just come.</summary>
public sealed class Trail : Behaviour, IDrawable
{
    const string Streaks = "trail/streaks";
    const int MostPoints = 32;
    const float ShortestStep = 0.02f;

    /// <summary>Stretched along the ribbon, its right edge at the object. Unless set, white streaks.</summary>
    public Picture? Picture;
    public float Width = 1;

    /// <summary>The seconds that it reaches back.</summary>
    public float Time = 0.2f;
    public Color Color = Color.White;
    public Vector2 Offset;
    public int Order = 5;

    /// <summary>Where its object has been, the latest first.</summary>
    readonly List<(Vector2 Point, double Time)> _way = [];

    /// <summary>
    /// Without this, the ribbon would join the place where it was disabled to the place where it is
    /// enabled again.
    /// </summary>
    protected override void OnEnabled() => _way.Clear();

    protected override void OnLateFrame()
    {
        var point = Object.Pose.ToWorld(Offset);
        // An object at rest adds no points, so its old ones age and the ribbon shrinks away.
        if (_way.Count > 0 && Vector2.Distance(point, _way[0].Point) < ShortestStep)
            return;
        if (_way.Count == MostPoints)
            _way.RemoveAt(MostPoints - 1);
        _way.Insert(0, (point, World.Clock.Time));
    }

    public void Draw(DrawList list, View view)
    {
        var picture = Picture ?? World.Content.Get<Picture>(Streaks);
        var bounds = list.BoundsOf(picture);
        var (head, headAge, headSide) = (view.PoseOf(Object).ToWorld(Offset), 0f, (Vector2?)null);
        list.Order = Order;
        foreach (var (tail, time) in _way)
        {
            // Age runs from 0 to 1: with a Time of 0.2, a point 0.05 seconds old gets 0.25. The
            // first point past the limit ends the ribbon at 1, and older ones are then skipped as
            // no older than the head.
            var tailAge = Math.Min(1, (float)(view.Time - time) / Time);
            if (tailAge <= headAge || Vector2.Distance(head, tail) < ShortestStep)
                continue;
            var along = Vector2.Normalize(head - tail);
            // The sign keeps the side pointing the same way up whether the object moves left or
            // right, so the picture is not turned over.
            var side = new Vector2(-along.Y, along.X) * (along.X < 0 ? -Width : Width) / 2;

            var quad = new Quad
            {
                Picture = picture,
                Source = new(Column(tailAge, bounds.Min), Column(headAge, bounds.Max)),
            };
            quad.Corners[0] = At(tail + side, tailAge);
            // Reusing the previous piece's side makes neighbouring quads share their corners,
            // which leaves no gap at a bend.
            quad.Corners[1] = At(head + (headSide ?? side), headAge);
            quad.Corners[2] = At(head - (headSide ?? side), headAge);
            quad.Corners[3] = At(tail - side, tailAge);
            list.Add(quad);
            (head, headAge, headSide) = (tail, tailAge, side);
        }

        Vector2 Column(float age, Vector2 edge) => edge with { X = bounds.Max.X - bounds.Width * age };

        Corner At(Vector2 point, float age) => new(view.ToCanvas(point), Color with { A = Color.A * (1 - age) });
    }
}
