using System.Numerics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Player;

namespace Hobnail.Game.Map.Menu;

/// <summary>The attract loop: steers Hob through his moves behind the menu, as a hand on the stick would.</summary>
public sealed class ControllerMainInMenu : Behaviour
{
    const float Tilt = 0.5f;
    const float RunTime = 1;
    const float JumpTime = 0.35f;
    const float CrouchRightTime = 2;
    const float CrouchLeftTime = 3;
    const float RiseTime = 0.05f;
    const float AttackTime = 4.25f;
    const float AttackInterval = 0.5f;

    public MainCharacter? _player;

    /// <summary>How many pairs of shots, or of spins, he shows.</summary>
    public int numberShortORSpin = 4;

    Vector2 _stick;

    /// <summary>He stands still to shoot or spin.</summary>
    bool shotting;

    protected override void OnFirstFrame()
    {
        if (_player.Exists())
            StartRoutine(Demonstrate(_player));
    }

    protected override void OnFrame()
    {
        if (!_player.Exists() || (shotting && !_player._controller.State.IsGrounded))
            return;
        _player.SetHorizontalMove(_stick.X);
        _player.SetVerticalMove(_stick.Y);
        if (!shotting)
            _player.RunStart();
    }

    Routine Demonstrate(MainCharacter hob)
    {
        while (hob.Exists())
        {
            yield return Hold(Tilt, 0, RunTime);
            yield return Hold(-Tilt, 0, RunTime);
            hob.JumpStart();
            yield return Wait.Seconds(JumpTime);
            yield return Hold(Tilt, -Tilt, CrouchRightTime);
            yield return Hold(-Tilt, -Tilt, CrouchLeftTime);
            if (hob.status is PowerForm.Small or PowerForm.Big)
                continue;

            shotting = true;
            StartRoutine(Attack(hob.status == PowerForm.Fly ? hob.Spin : hob.Shotting));
            yield return Hold(0, 0, AttackTime);
            shotting = false;
        }
    }

    Routine Attack(Action attack)
    {
        // He cannot shoot until he has risen from his crouch.
        yield return Wait.Seconds(RiseTime);
        for (var i = 0; i < 2 * numberShortORSpin; i++)
        {
            attack();
            yield return Wait.Seconds(AttackInterval);
        }
    }

    Wait Hold(float horizontal, float vertical, float seconds)
    {
        _stick = new(horizontal, vertical);
        return Wait.Seconds(seconds);
    }
}
