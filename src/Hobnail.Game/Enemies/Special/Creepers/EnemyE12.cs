using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Special.Creepers;

/// <summary>
/// The limpet: crawls round the outline of the ground by feel, counter-clockwise, or clockwise if it is mirrored.
/// Its origin is its middle, 0.4 from the surface. It can be neither stomped nor frozen.
/// </summary>
public sealed class EnemyE12 : Enemy
{
    /// <summary>Degrees a second at which its drawing follows a turn.</summary>
    const float SwivelSpeed = 540;
    static readonly Reactions Clinging = new() { Ice = Reaction.None, BrickUp = Reaction.None };

    public float speed;

    /// <summary>Seconds by which it turns late. Times its speed, this must come to between 0.55 and 0.7.</summary>
    public float tg;

    /// <summary>The way it is crawling.</summary>
    public float directionHorizontal,
        directionVertical;

    /// <summary>What its feelers feel, how far, and how far each lies from its middle.</summary>
    public LayerMask PlatformMask;
    public float _holeDetectionRayLength = 0.5f;
    public float offSet = 0.25f;

    /// <summary>The rules that have matched and wait for their time, oldest first.</summary>
    readonly Queue<int> _waiting = new();
    readonly Action _turnLate;
    Feelers _felt;
    Sprite _sprite = null!;

    public EnemyE12() => _turnLate = TurnLate;

    public override EnemyE12State EnemyState { get; } = new();

    protected override Reactions Reactions => Clinging;
    protected override bool HasKillPlane => false;

    bool Clockwise => Object.LocalScale.X < 0;
    Turning[] Rules => Clockwise ? Turning.Clockwise : Turning.OuterCorners;

    protected override void Begin() => (EnemyState.Idle, _sprite) = (true, Require<Sprite>());

    protected override void Step()
    {
        if (EnemyState.Idle)
        {
            _felt = Feel();
            Check();
            Position += new Vector2(directionHorizontal, directionVertical) * speed * DeltaTime;
            RaycastCheckDirection();
        }
        _sprite.Turn = Maths.MoveTowards(_sprite.Turn, 0, SwivelSpeed * DeltaTime);
        Die();
    }

    Feelers Feel()
    {
        return Pair(Maths.Down, Feelers.Down1, Feelers.Down2)
            | Pair(Maths.Up, Feelers.Up1, Feelers.Up2)
            | Pair(Maths.Right, Feelers.Right1, Feelers.Right2)
            | Pair(Maths.Left, Feelers.Left1, Feelers.Left2);

        Feelers Pair(Vector2 side, Feelers first, Feelers second)
        {
            var aside = offSet * Vector2.Abs(new(side.Y, side.X));
            return (Meets(aside, side) ? first : 0) | (Meets(-aside, side) ? second : 0);
        }

        bool Meets(Vector2 from, Vector2 side) =>
            HobnailRayCast(Position + from, side, _holeDetectionRayLength, PlatformMask).IsHit;
    }

    void Check()
    {
        // Flattened to nothing, it has no sense of its own to turn by.
        if (Object.LocalScale.X == 0)
            return;
        if (!Clockwise)
            foreach (var correction in Turning.Corrections)
                if (correction.Matches(_felt))
                    Turn(correction);
        AwaitRule(from: 0);
    }

    void AwaitRule(int from)
    {
        for (var i = from; i < Rules.Length; i++)
        {
            if (!Rules[i].Matches(_felt))
                continue;
            _waiting.Enqueue(i);
            After(tg, _turnLate);
            return;
        }
    }

    void TurnLate()
    {
        var rule = _waiting.Dequeue();
        Turn(Rules[rule]);
        AwaitRule(from: rule + 1);
    }

    void Turn(Turning turning)
    {
        (directionHorizontal, directionVertical) = (turning.Heading.X, turning.Heading.Y);
        _sprite.Turn += MathF.IEEERemainder(Object.Rotation - turning.Angle, 360) * Object.LocalScale.X;
        Object.Rotation = turning.Angle;
    }
}

/// <summary>The limpet's state record.</summary>
public sealed class EnemyE12State : CommonState;

/// <summary>The limpet's sprite controller.</summary>
public sealed class ControllerAnimationE12() : EnemyAnimation<EnemyE12State>(Clips)
{
    static readonly ClipTable<EnemyE12State> Clips =
    [
        (s => s.Die1, ClipNames.Die),
        (s => s.DieBurn, ClipNames.DieBurn),
        (s => s.Idle, ClipNames.Idle),
    ];
}
