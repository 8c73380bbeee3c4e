using Hobnail.Engine.Physics;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;
using Hobnail.Game.Player;

namespace Hobnail.Game.Bosses.Tank;

/// <summary>The stomp switch on the head of the tank's driver. It also keeps the count of all hits.</summary>
public sealed class checkPlayerJump : GameBehaviour
{
    const float Bounce = 13;
    const float RearmTime = 3;
    const float DriftTime = 0.6f;

    /// <summary>The sideways push that throws Hob clear of the closing cover.</summary>
    public float force;

    /// <summary>The next stomp counts.</summary>
    public bool check = true;

    /// <summary>A hit waits for the body to count it.</summary>
    public bool isAttacked { get; set; }

    /// <summary>The hits counted so far.</summary>
    public int i { get; set; }

    /// <summary>It can be stomped.</summary>
    public bool CheckBoxCollider
    {
        set => Require<BoxCollider>().Enabled = value;
    }

    protected override void OnContactBegin(Contact other)
    {
        if (check && other.Hob is { _controller.State.IsFalling: true } hob)
            StartRoutine(Stomp(hob));
    }

    Routine Stomp(MainCharacter hob)
    {
        (check, isAttacked) = (false, true);
        UIManager?.SetHealth(1);
        hob._controller.SetVerticalForce(Bounce);
        hob._controller.AddHorizontalForce(force);
        // Or his own steering would undo the push before it has moved him.
        hob.SetSmoothMovement(true);
        yield return Wait.Seconds(DriftTime);
        hob.SetSmoothMovement(false);
        yield return Wait.Seconds(RearmTime - DriftTime);
        check = true;
    }
}
