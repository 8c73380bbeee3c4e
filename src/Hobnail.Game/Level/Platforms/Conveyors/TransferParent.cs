using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Platforms.Conveyors;

/// <summary>The conveyor belt. Its own collider is the strip along its top in which things are moved.</summary>
public sealed class TransferParent : GameBehaviour, ISpanning
{
    /// <summary>The left, middle and right pieces.</summary>
    public Template transferL = null!,
        transferM = null!,
        transferR = null!;

    /// <summary>The number of pieces.</summary>
    public int Length;

    /// <summary>The belt's velocity.</summary>
    public Vector2 AddForce;

    public void Span(GridSpan span) => Length = Object.StartRowAt(span);

    public void Visible() => Require<BoxCollider>().Enabled = true;

    public void Invisible() => Require<BoxCollider>().Enabled = false;

    protected override void OnFirstFrame()
    {
        Invisible();
        // Until its last piece is laid, the strip covers the first only.
        Row.Cover(Require<BoxCollider>(), 1);
        // The first frame lays two pieces, or the whole of a belt of three; each later frame lays one.
        var atOnce = Length == 3 ? 3 : Math.Min(Length, 2);
        for (var index = 0; index < atOnce - 1; index++)
            AddPiece(index);
        StartRoutine(
            Row.Build(
                Length - atOnce + 1,
                index => AddPiece(atOnce - 1 + index),
                () => Row.Cover(Require<BoxCollider>(), Length)
            )
        );
    }

    protected override void OnContactStay(Contact other)
    {
        if (other.IsLoad || other is { Tag: Tags.FireBoom, Object.Parent: null })
            other.Drag(AddForce);
    }

    void AddPiece(int index)
    {
        var piece =
            index == 0 ? transferL
            : index < Length - 1 ? transferM
            : transferR;
        Object.AddSegment(piece, new(index * Row.Spacing, 0)).Require<Transfer>().Force = AddForce.X;
    }
}

/// <summary>One piece of a belt, whose roller turns the way the belt runs.</summary>
public sealed class Transfer : Behaviour
{
    /// <summary>What its clips' names begin with: "TransferL", "TransferM" or "TransferR".</summary>
    public string nameTransfer = "";
    public float Force;

    protected override void OnFirstFrame() =>
        Require<SpriteAnimator>().Play(nameTransfer + (Force >= 0 ? "TurnRight" : "TurnLeft"));
}

/// <summary>The whole length of a belt: it is solid, shows the tread, and runs the belt only while it is seen.</summary>
public sealed class TransferRender : Behaviour
{
    /// <summary>The tread stops short of the rounded ends.</summary>
    const float BareEnds = 0.6f;

    TransferParent Belt => Object.Parent!.Require<TransferParent>();

    protected override void OnCreate()
    {
        var width = Belt.Length * Row.Spacing;
        Object.LocalPosition = new(Row.Middle(Belt.Length), 0);
        Require<BoxCollider>().Size = new(width, Row.Spacing);
        Require<ScrollingTexture>().Size = new(width - BareEnds, Row.Spacing);
        Require<Flow>().Speed = Belt.AddForce.X;
    }

    protected override void OnVisible() => Belt.Visible();

    protected override void OnInvisible() => Belt.Invisible();
}
