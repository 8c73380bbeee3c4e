using System.Numerics;
using Hobnail.Engine.Geometry;
using static Hobnail.Game.Enemies.Special.Creepers.Feelers;

namespace Hobnail.Game.Enemies.Special.Creepers;

/// <summary>A limpet's rays, two to each side of the world. Of a pair, the first is the right or the upper one.</summary>
[Flags]
enum Feelers
{
    Down1 = 1,
    Down2 = 2,
    Up1 = 4,
    Up2 = 8,
    Right1 = 16,
    Right2 = 32,
    Left1 = 64,
    Left2 = 128,
    Floor = Down1 | Down2,
    Ceiling = Up1 | Up2,
    RightWall = Right1 | Right2,
    LeftWall = Left1 | Left2,
}

/// <summary>A row of a limpet's turning tables: with these feelers touching and those clear, it heads this way.</summary>
/// <param name="Angle">The turn that puts its underside to the surface.</param>
readonly record struct Turning(Feelers Touching, Feelers Clear, Vector2 Heading, float Angle)
{
    const float OnFloor = 0,
        OnRightWall = 90,
        OnCeiling = 180,
        OnLeftWall = 270;

    /// <summary>These put a counter-clockwise limpet on its surface at once. The last that matches stands.</summary>
    public static readonly Turning[] Corrections =
    [
        new(Floor, LeftWall | Right2, Maths.Left, OnFloor),
        new(Floor | LeftWall, 0, Maths.Up, OnLeftWall),
        new(LeftWall, Down1 | Right1 | Up1, Maths.Up, OnLeftWall),
        new(LeftWall | Ceiling, 0, Maths.Right, OnCeiling),
        new(Ceiling, LeftWall | Right1, Maths.Right, OnCeiling),
        new(Ceiling | RightWall, 0, Maths.Down, OnRightWall),
        new(RightWall, Down1 | Up1, Maths.Down, OnRightWall),
        new(Floor | RightWall, 0, Maths.Left, OnFloor),
    ];

    /// <summary>These turn it late, so that it has cleared the edge that its leading feeler lost.</summary>
    public static readonly Turning[] OuterCorners =
    [
        new(Down1, Down2 | Left1 | Right1, Maths.Down, OnRightWall),
        new(Right1, Right2 | Up1 | Down1, Maths.Right, OnCeiling),
        new(Up2, Up1 | Left1 | Right1, Maths.Up, OnLeftWall),
        new(Left2, Left1 | Up1 | Down1, Maths.Left, OnFloor),
    ];

    /// <summary>A clockwise limpet takes every turn late: surfaces and inner corners, then outer corners.</summary>
    public static readonly Turning[] Clockwise =
    [
        new(Floor, RightWall | Left1, Maths.Right, OnFloor),
        new(Floor | RightWall, 0, Maths.Up, OnRightWall),
        new(RightWall, Down1 | Up1, Maths.Up, OnRightWall),
        new(RightWall | Ceiling, 0, Maths.Left, OnCeiling),
        new(Ceiling, RightWall | Left1, Maths.Left, OnCeiling),
        new(Ceiling | LeftWall, 0, Maths.Down, OnLeftWall),
        new(LeftWall, Up1 | Down1, Maths.Down, OnLeftWall),
        new(LeftWall | Floor, 0, Maths.Right, OnFloor),
        new(Down2, Down1 | Left1 | Right1, Maths.Down, OnLeftWall),
        new(Left1, Left2 | Up1 | Down1, Maths.Left, OnCeiling),
        new(Up1, Up2 | Left1 | Right1, Maths.Up, OnRightWall),
        new(Right2, Right1 | Ceiling, Maths.Right, OnFloor),
    ];

    public bool Matches(Feelers felt) => (felt & (Touching | Clear)) == Touching;
}
