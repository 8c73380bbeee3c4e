using System.Numerics;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;

namespace Hobnail.Game.Level;

/// <summary>How belts, lifts, fire bars and the like put themselves together: a segment a frame, as children.</summary>
public static class Row
{
    public const float Spacing = 0.8f;

    /// <summary>How far the middle of a row lies from its first segment.</summary>
    public static float Middle(int count) => (count - 1) * Spacing / 2;

    /// <summary>Makes segments 0 to count − 1. The first is made at once.</summary>
    public static Routine Build(int count, Action<int> makeSegment, Action? done = null)
    {
        for (var index = 0; index < count; index++)
        {
            if (index > 0)
                yield return Wait.NextTick;
            makeSegment(index);
        }
        done?.Invoke();
    }

    /// <summary>Stretches a box along a finished row. Its height stays as the template has it.</summary>
    public static void Cover(BoxCollider box, int count)
    {
        box.Size = box.Size with { X = count * Spacing };
        box.Offset = box.Offset with { X = Middle(count) };
    }

    extension(SceneObject row)
    {
        public SceneObject AddSegment(Template template, Vector2 offset)
        {
            var segment = row.World.Spawn(template.Root, row.Position + offset);
            segment.SetParent(row);
            return segment;
        }

        /// <summary>Builds a deck of like segments, and then makes it solid from end to end.</summary>
        public Routine BuildDeck(Template segment, int count, float spacing) =>
            Build(
                count,
                index => row.AddSegment(segment, new(index * spacing, 0)),
                () => Cover(row.Require<BoxCollider>(), count)
            );

        /// <summary>Moves from the middle of a run of cells to the first of them, and gives their number.</summary>
        public int StartRowAt(GridSpan span)
        {
            row.X -= span.Extra.X / 2;
            return span.Columns;
        }
    }
}
