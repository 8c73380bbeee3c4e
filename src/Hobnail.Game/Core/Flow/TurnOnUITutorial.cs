using Hobnail.Engine.Physics;

namespace Hobnail.Game.Core.Flow;

/// <summary>Opens a tutorial page when Hob comes by, once in the life of a profile.</summary>
public sealed class TurnOnUITutorial : GameBehaviour
{
    /// <summary>The page, from 0.</summary>
    public int NumberSprite;

    protected override void OnContactBegin(Contact other)
    {
        if (!other.IsPlayer || Profile.TutorialShown(NumberSprite))
            return;
        UIManager?.SetActiveUITutorial();
        UIManager?.SetSpriteTutorial(NumberSprite);
        Profile.SetTutorialShown(NumberSprite, true);
    }
}
