using Hobnail.Engine.Timing;

namespace Hobnail.Game.Player;

// The Fly form's rise and glide.
public sealed partial class MainCharacter
{
    /// <summary>How long after a step out of a rise the rotor may lift him again.</summary>
    const float HoverRearmTime = 6;

    public float FlySpeed;

    /// <summary>The speed of a rise.</summary>
    public float VerticalForce;

    /// <summary>How far a rise takes him; there he floats for the rest of its time.</summary>
    public float HightHover = 8;
    public float TimeHoverUp;

    /// <summary>Multiplies his falling speed in every step of a glide.</summary>
    public float HoverDownSlowFactor = 0.1f;

    /// <summary>
    /// The rotor is spent. Every step out of a rise lets it go six seconds on, so in the end only the last six seconds
    /// before a rise decide how soon he may rise again.
    /// </summary>
    readonly TimedFlag checkHoverUp = new();

    /// <summary>A rise is being timed. Its time runs on after a rise that ended early, and cuts short the next.</summary>
    bool checkTimeHoverUp;
    float _hoverStartY;

    bool CanHover => status == PowerForm.Fly && State.CanMoveFreely && !State.WallClinging;
    Action EndRise => field ??= () => State.HoverUp = checkTimeHoverUp = false;

    /// <summary>Starts a rise at the top of a jump out of a fast run.</summary>
    public void HoverUp(bool press)
    {
        if (!CanHover)
            return;
        State.HoverUp &= State.RunFast;
        if (press && State.RunFast && !checkHoverUp.IsUp && !State.HoverDown && _controller.State.IsFalling)
            (State.HoverUp, checkHoverUp.IsUp, _hoverStartY) = (true, true, Position.Y);
    }

    /// <summary>Turns a fall into a glide.</summary>
    public void HoverDown()
    {
        // Hanging on a wall or a ladder counts as falling, and a glide would smother the jump off it.
        if (CanHover && !State.HoverUp && _controller.State.IsFalling && !_controller.IsLaunching)
            State.HoverDown = true;
    }

    void Fly()
    {
        if (State.HoverUp)
        {
            MovementSpeed = FlySpeed;
            GravityActive(false);
            _controller.SetVerticalForce(Position.Y - _hoverStartY < HightHover ? VerticalForce : 0);
            // Where the rise stalls, at its height or under a roof, he sinks a little before it lifts him again.
            if (_controller.State.IsFalling)
                GravityActive(true);
            if (!IsGrounded && !checkTimeHoverUp)
            {
                checkTimeHoverUp = true;
                After(TimeHoverUp, EndRise);
            }
        }
        else if (setGravityPlayer)
        {
            GravityActive(true);
            checkHoverUp.LowerAfter(this, HoverRearmTime);
        }
    }
}
