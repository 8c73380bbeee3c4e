using Hobnail.Engine.Timing;

namespace Hobnail.Game.Player;

// The dash and the dive, which no button has but a scene may ask for.
public sealed partial class MainCharacter
{
    const float DiveThreshold = -0.8f;

    /// <summary>His speed in a dive, in seconds of gravity.</summary>
    const float DiveFactor = 2;

    public bool DashEnabled = true;
    public float DashDuration = 0.15f;
    public float DashForce = 5;
    public float DashCooldown = 2;

    /// <summary>
    /// What a dash adds to his running speed. It goes into the steering, since a push made between steps would be
    /// overwritten by the next step's own force and come to nothing.
    /// </summary>
    float _boost;

    public void Dash()
    {
        if (!DashEnabled || !State.CanMoveFreely || IsDown)
            return;
        // The stick held exactly at the threshold asks for neither.
        if (_verticalMove < DiveThreshold)
            StartRoutine(Dive());
        else if (_verticalMove > DiveThreshold && State.CanDash)
            StartRoutine(Boost());
    }

    Routine Boost()
    {
        (State.Dashing, State.CanDash, _boost) = (true, false, DashForce * Facing);
        yield return Wait.Seconds(DashDuration);
        (State.Dashing, _boost) = (false, 0);
        GravityActive(true);
        yield return Wait.Seconds(DashCooldown);
        State.CanDash = true;
    }

    Routine Dive()
    {
        _controller.CollisionsOn();
        State.Diving = true;
        // A death ends it too, or it would hold his falling body down against the pop of the death.
        while (!IsGrounded && !IsDown)
        {
            _controller.SetVerticalForce(-DiveFactor * Math.Abs(_controller.Gravity));
            yield return Wait.NextTick;
        }
        State.Diving = false;
    }
}
