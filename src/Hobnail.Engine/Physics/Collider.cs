using Hobnail.Engine.Geometry;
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
