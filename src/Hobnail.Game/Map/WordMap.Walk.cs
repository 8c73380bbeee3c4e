using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Input;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Map;

// The map walk. It has up to three legs: from a bonus node back to the path, along the path, and out to a bonus node.
public sealed partial class WordMap
{
    /// <summary>How near, on each axis, a tap is to count as on Hob; a point as on a node; a leg as walked.</summary>
    const float OnHob = 0.5f,
        OnNode = 0.3f,
        Arrived = 0.05f;

    /// <summary>Each second he would cover so many times the way that is left, so he slows as he nears a node.</summary>
    public float speed = 8;
    public Sound? StepSound,
        ArriveSound,
        WalkOnSound;

    /// <summary>Path indices: the node he last reached, and the one he is bound for.</summary>
    int startPoint;
    int? endPoint;

    /// <summary>The bonus node he stands on or comes from, and the one he is bound for.</summary>
    NodeInfo? startBonus,
        endBonus;

    /// <summary>He is on his way to a tap at <see cref="posHit"/>, and other taps are ignored.</summary>
    bool moving;
    Vector2 posHit;

    /// <summary>He walks by himself: to the first level in order to play it, or on to the next after a stage clear.</summary>
    bool playStart,
        nextLevel;

    public bool IsWalking => endPoint is not null || endBonus is not null;

    /// <summary>Sends Hob to the open node at a point of the map. False if there is none, or he takes no taps now.</summary>
    public bool Tap(Vector2 point)
    {
        if (checkPlay || moving || TapsHob(point))
            return false;
        var bonus = Array.FindLast(Bonus, node => IsOpenAt(point, node.Object));
        var index = Array.FindLastIndex(Point, node => IsOpenAt(point, node));
        if (bonus is null && index < 0)
            return false;

        (moving, posHit, endBonus) = (true, point, bonus);
        endPoint =
            bonus is null ? index
            : MapLevel.IsOpen(bonus.Branch) ? Array.IndexOf(Point, bonus.Branch)
            : null;
        TakeBearings();
        PlaySound(StepSound);
        return true;
    }

    /// <summary>The nearest open nodes along every road from where he is, each with the node that road leads to first.</summary>
    public IEnumerable<(SceneObject Goal, SceneObject Via)> Neighbours()
    {
        TakeBearings();
        if (startBonus is not null)
            return [(startBonus.Branch, startBonus.Branch)];
        var roads = Bonus.Where(bonus => bonus.Branch == Point[startPoint]).Select(bonus => new[] { bonus.Object });
        return from road in roads.Append(Point[(startPoint + 1)..]).Append([.. Point[..startPoint].Reverse()])
            let goal = Array.Find(road, MapLevel.IsOpen)
            where goal is not null
            select (goal, road[0]);
    }

    protected override void OnPhysicsStep()
    {
        if (World.Input.Touches is [{ Phase: TouchPhase.Began } touch, ..] && World.Camera is { } view)
        {
            var point = view.ScreenToWorld(touch.Position);
            // A tap on Hob himself holds him where he is for this step.
            if (!checkPlay && !moving && TapsHob(point))
                return;
            Tap(point);
        }
        if (!IsWalking)
            return;

        if (startBonus is not null)
            MovePlayerBonusToPoint(startBonus);
        else if (endPoint is { } end)
            MovePlayerPointToPoint(end);
        else if (endBonus is not null)
            MovePlayerPointToBonus(endBonus);

        if (nextLevel)
            _camera?.Position = MainChar.Position;
        if (Within(OnNode, MainChar.Position, posHit))
            moving = false;
        if (!IsWalking)
            EndWalk();
    }

    void WalkToFirstLevel() => (playStart, startPoint, endPoint, endBonus) = (true, Start, FirstLevel, null);

    /// <summary>On to the level after the one last entered, if it is open: after a bonus level it may well be locked,
    /// and play would enter a locked level that he stood on.</summary>
    void WalkOn(int numberUnlock)
    {
        var next = Array.FindIndex(Levels, index => index >= startPoint) + 1;
        if (next >= Levels.Length || next >= numberUnlock)
            return;
        (nextLevel, endPoint) = (true, Levels[next]);
        PlaySound(WalkOnSound);
    }

    /// <summary>A walk that is all but over counts as over when the next one begins.</summary>
    void TakeBearings()
    {
        if (Array.FindLast(Bonus, node => StandsOn(node.Object)) is { } bonus)
            startBonus = bonus;
        else if (Array.FindLastIndex(Point, StandsOn) is var index and >= 0)
            (startPoint, startBonus) = (index, null);
    }

    void MovePlayerBonusToPoint(NodeInfo from)
    {
        if (StepTo(from.Branch))
            (startBonus, startPoint) = (null, Array.IndexOf(Point, from.Branch));
    }

    void MovePlayerPointToPoint(int end)
    {
        var next = startPoint + Math.Sign(end - startPoint);
        if (!StepTo(Point[next]))
            return;
        startPoint = next;
        if (next == end)
            endPoint = null;
        else
            PlaySound(StepSound);
    }

    void MovePlayerPointToBonus(NodeInfo to)
    {
        if (StepTo(to.Object))
            (startBonus, endBonus) = (to, null);
    }

    /// <returns>True, without a step, once he is there.</returns>
    bool StepTo(SceneObject node)
    {
        if (Within(Arrived, MainChar.Position, node.Position))
            return true;
        MainChar.Position = Maths.Lerp(MainChar.Position, node.Position, speed * DeltaTime);
        return false;
    }

    void EndWalk()
    {
        var play = playStart;
        // A tap near a node's edge can leave him further than a node's reach from it, and must not lock the map for good.
        moving = nextLevel = playStart = false;
        // No walk ends in the tunnel, but one that turned back in it has met only one of its mouths.
        MainChar.Get<WordMapCharactor>()?.SetTurnOnOff(false);
        if (play)
            PlayGame();
        else
            PlaySound(ArriveSound);
    }

    bool TapsHob(Vector2 point) => Within(OnHob, MainChar.Position, point);

    bool StandsOn(SceneObject node) => Within(OnNode, MainChar.Position, node.Position);

    static bool IsOpenAt(Vector2 point, SceneObject node) =>
        Within(OnNode, point, node.Position) && MapLevel.IsOpen(node);

    static bool Within(float reach, Vector2 a, Vector2 b) => Vector2.LessThanAll(Vector2.Abs(a - b), new(reach));
}
