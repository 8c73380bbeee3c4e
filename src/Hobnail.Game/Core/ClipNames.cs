/*
 * Gives clip names as compile-time constants, so that classes share one spelling and can use them
 * where C# demands a constant. The texts follow no single pattern: some separate their words with
 * spaces and others run them together, so a text cannot be worked out from its constant's name.
 * Changing a text here changes what its users ask for, but renames no clip.
 */
namespace Hobnail.Game.Core;

/// <summary>The clips of enemies, and any other that more than one class plays.</summary>
public static class ClipNames
{
    public const string Idle = "Idle";
    public const string IdleFly = "Idle Fly";
    public const string IdleBullet = "Idle Bullet";
    public const string RunReady = "Run Ready";
    public const string RunFast = "Run Fast";
    public const string AttackReady = "Attack Ready";
    public const string Attack = "Attack";
    public const string Walk = "Walk";
    public const string WalkDigging = "Walk Digging";
    public const string DigUp = "Dig Up";
    public const string DigDown = "Dig Down";
    public const string ThrowReady = "Throw Ready";
    public const string Throw = "Throw";
    public const string ThrowCancel = "Throw Cancel";
    public const string Dying = "Dying";
    public const string Blow = "Blow";
    /// <summary>
    /// Run together, unlike "Die Burn", which is a different name and no variant of this one.
    /// </summary>
    public const string FireDie = "FireDie";
    public const string Snake = "Snake";
    public const string SnakeFrozen = "SnakeFrozen";
    public const string SnakeLeftLow = "SnakeLeftLow";
    public const string SnakeLeftHigh = "SnakeLeftHigh";
    public const string Sleep = "Sleep";
    public const string Spin = "Spin";
    public const string WakeUp = "Wake Up";
    public const string FullWakeUp = "Full Wake Up";
    public const string Frozen = "Frozen";
    public const string Die = "Die";
    public const string DieBurn = "Die Burn";
    public const string Ready = "Ready";
    public const string Fall = "Fall";
    public const string Hit = "Hit";
    public const string CoverUp = "Cover Up";
    public const string CoverIdle = "Cover Idle";
    public const string CoverDown = "Cover Down";
    public const string GateOpen = "GateOpen";
    public const string GateClose = "GateClose";
    /// <summary>
    /// The one text that shares nothing with its constant's name, so a search for "Blast" will not
    /// lead to it.
    /// </summary>
    public const string Blast = "Boom3";
    public const string BrickDisable = "BrickDisable";
    public const string CubeCrack = "Cube Crack";
    public const string BigCubeCrack = "Big Cube Crack";
    public const string SmallCubeDie = "SmallCubeDie";
}
