using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Physics;

/// <summary>A shape that rays hit and contacts arise on. It follows its object's pose at once.</summary>
public abstract class Collider : Component
{
    /// <summary>A contact needs a trigger on at least one side.</summary>
    public bool IsTrigger;

    bool _filed;

    /// <summary>The upright rectangle around it in the world, whether it is enabled or not.</summary>
    public Rect Bounds { get; private set; }

    internal OrientedBox[] Pieces { get; private set; } = [];
    internal List<Pair> Pairs { get; } = [];
    internal override Rect? OwnBounds => Bounds;

    internal override void OnLiveChanged()
    {
        Reshape();
        if (!IsLive)
            World.Space.Contacts.Separate(this);
    }

    internal override void OnMoved() => Reshape();

    private protected abstract int PieceCount { get; }

    private protected abstract OrientedBox Piece(int index, in Pose pose);

    private protected void Reshape()
    {
        if (Object is null)
            return;
        var space = World.Space;
        if (_filed)
            space.Grid.Remove(this, Bounds);

        if (Pieces.Length != PieceCount)
            Pieces = new OrientedBox[PieceCount];
        for (var i = 0; i < Pieces.Length; i++)
        {
            Pieces[i] = Piece(i, Object.Pose);
            Bounds = i == 0 ? Pieces[i].Bounds : Bounds.Union(Pieces[i].Bounds);
        }

        World.Visibility.Reconsider(Object);
        _filed = IsLive;
        if (!IsLive)
            return;
        space.Grid.Add(this, Bounds);
        space.Contacts.Reconsider(this);
    }
}

public sealed class BoxCollider : Collider, ISpanning
{
    [Setting]
    public Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Reshape();
        }
    } = Vector2.One;

    [Setting]
    public Vector2 Offset
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Reshape();
        }
    }

    private protected override int PieceCount => 1;

    public void Span(GridSpan span) => Size += span.Extra;

    private protected override OrientedBox Piece(int index, in Pose pose) =>
        new(pose.ToWorld(Offset), Vector2.Abs(Size * pose.Scale) / 2, Maths.Rotate(Vector2.UnitX, pose.Rotation));
}

/// <summary>A chain of lines without thickness.</summary>
public sealed class EdgeCollider : Collider, ISpanning
{
    [Setting]
    public Vector2[] Points
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = [new(-0.5f, 0), new(0.5f, 0)];

    [Setting]
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    private protected override int PieceCount => Math.Max(Points.Length - 1, 0);

    public void Span(GridSpan span) =>
        Points = [
            .. Points.Select(point => point + new Vector2(Math.Sign(point.X), Math.Sign(point.Y)) * span.Extra / 2),
        ];

    private protected override OrientedBox Piece(int index, in Pose pose) =>
        OrientedBox.Segment(pose.ToWorld(Points[index] + Offset), pose.ToWorld(Points[index + 1] + Offset));
}
