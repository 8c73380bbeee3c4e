using System.Numerics;
using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Graphics;

/// <summary>A repeating picture that can slide without end through whatever it papers.</summary>
public abstract class SlidingPicture : Component, IDrawable, IChecked
{
    public Picture Picture = null!;
    public int Order;
    public Color Color = Color.White;

    Vector2 _previousOffset;
    long _movedAt = -1;

    /// <summary>In lengths of the picture. As it grows, the picture slides to the left and down.</summary>
    [Setting]
    public Vector2 Offset
    {
        get;
        set
        {
            if (IsLive && _movedAt != World.Clock.Tick)
                (_previousOffset, _movedAt) = (field, World.Clock.Tick);
            field = value;
        }
    }

    public string? Problem() => Picture?.Box is null ? $"a {GetType().Name} needs a Picture with a data-box" : null;

    public abstract void Draw(DrawList list, View view);

    /// <summary>How far it has slid at the moment seen, in drawing units, less any whole lengths.</summary>
    protected Vector2 Slide(View view)
    {
        // A whole length more or less looks the same, so an offset that wraps round has not jumped.
        var moved = _movedAt == World.Clock.Tick ? Offset - _previousOffset : Vector2.Zero;
        var offset = Offset - (moved - Vector2.Round(moved)) * (1 - view.Blend);
        offset -= Vector2.Round(offset);
        return offset with { X = -offset.X } * Picture.Box!.Value.Size;
    }
}
