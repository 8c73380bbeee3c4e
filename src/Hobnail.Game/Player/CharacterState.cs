namespace Hobnail.Game.Player;

/// <summary>What Hob is doing and may do. Several flags hold at once.</summary>
public sealed class CharacterState
{
    public CharacterState() => Initialize();

    public bool CanJump { get; set; }
    public bool CanShoot { get; set; }
    public bool CanDash { get; set; }

    /// <summary>He obeys input.</summary>
    public bool CanMoveFreely { get; set; }

    /// <summary>Set when he thaws.</summary>
    public bool Idle { get; set; }
    public bool Running { get; set; }
    public bool RunFast { get; set; }

    /// <summary>Skidding after a fast run.</summary>
    public bool Stop { get; set; }
    public bool Crouching { get; set; }

    /// <summary>Sliding down a slope.</summary>
    public bool Sit { get; set; }

    /// <summary>Walking on a slope.</summary>
    public bool ClimpSlope { get; set; }
    public bool Dashing { get; set; }

    public bool JumpUp { get; set; }
    public bool JumpDown { get; set; }
    public bool HoverUp { get; set; }
    public bool HoverDown { get; set; }
    public bool WallClinging { get; set; }
    public bool Diving { get; set; }

    /// <summary>Touching any climbable.</summary>
    public bool LadderColliding { get; set; }

    /// <summary>Hanging on any climbable.</summary>
    public bool LadderClimbing { get; set; }

    /// <summary>How hard he climbs, from 0 to 1.</summary>
    public float LadderClimbingSpeed { get; set; }

    public bool Firing { get; set; }

    /// <summary>The Fly form's spin.</summary>
    public bool MeleeAttacking { get; set; }

    /// <summary>Carrying something.</summary>
    public bool HoldBottom { get; set; }

    /// <summary>Throwing what he carried.</summary>
    public bool ThrowBottom { get; set; }

    public bool Frozen { get; set; }
    public bool IsDead { get; set; }

    /// <summary>Dead in lava, which is not <see cref="IsDead"/>.</summary>
    public bool Burn { get; set; }

    /// <summary>Caught by a boss.</summary>
    public bool DieBoss { get; set; }

    /// <summary>Back to standing free. Leaves <see cref="CanJump"/> and <see cref="IsDead"/> as they are.</summary>
    public void Initialize()
    {
        CanShoot = CanDash = CanMoveFreely = true;
        Idle = Running = RunFast = Stop = Crouching = Sit = ClimpSlope = Dashing = false;
        JumpUp = JumpDown = HoverUp = HoverDown = WallClinging = Diving = false;
        LadderColliding = LadderClimbing = false;
        LadderClimbingSpeed = 0;
        Firing = MeleeAttacking = HoldBottom = ThrowBottom = false;
        Frozen = Burn = DieBoss = false;
    }
}
