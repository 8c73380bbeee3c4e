using Hobnail.Engine.Physics;

namespace Hobnail.Game.Core.Flow;

/// <summary>A hint that points at the place for a move, until Hob gets there or has been taught it.</summary>
public sealed class TutDown : SleepsOffScreen
{
    /// <summary>The tutorial page that teaches the move.</summary>
    public int number;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Profile.TutorialShown(number))
            Object.Remove();
    }

    protected override void OnVisible()
    {
        if (!Profile.TutorialShown(number))
            base.OnVisible();
    }

    protected override void OnContactBegin(Contact other)
    {
        if (other.IsPlayer)
            Object.Remove();
    }
}
