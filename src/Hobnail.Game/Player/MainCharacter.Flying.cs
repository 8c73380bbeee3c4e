namespace Hobnail.Game.Player;

// The Fly form's rise and glide.
public sealed partial class MainCharacter
{
    /// <summary>One rise spends the rotor until he lands, or for this long.</summary>
    const float HoverRearmTime = 6;

    public float FlySpeed;

    /// <summary>The speed of a rise.</summary>
    public float VerticalForce;

    /// <summary>How far a rise takes him; there he floats for the rest of its time.</summary>
    public float HightHover = 8;
    public float TimeHoverUp;

    /// <summary>Multiplies his falling speed in every step of a glide.</summary>
    public float HoverDownSlowFactor = 0.1f;

    /// <summary>The rotor is spent.</summary>
    bool checkHoverUp;
    float _hoverStartY;
    float _hoverTime;

    bool CanHover => status == PowerForm.Fly && State.CanMoveFreely && !State.WallClinging;

    /// <summary>Starts a rise at the top of a jump out of a fast run.</summary>
    public void HoverUp(bool press)
    {
        if (!CanHover)
            return;
        State.HoverUp &= State.RunFast;
        if (press && State.RunFast && !checkHoverUp && !State.HoverDown && _controller.State.IsFalling)
            (State.HoverUp, checkHoverUp, _hoverStartY, _hoverTime) = (true, true, Position.Y, 0);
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
        _hoverTime += DeltaTime;
        checkHoverUp &= _hoverTime < HoverRearmTime;
        State.HoverUp &= _hoverTime < TimeHoverUp;
        if (State.HoverUp)
        {
            MovementSpeed = FlySpeed;
            GravityActive(false);
            _controller.SetVerticalForce(Position.Y - _hoverStartY < HightHover ? VerticalForce : 0);
        }
        else if (setGravityPlayer)
            GravityActive(true);
    }
}
