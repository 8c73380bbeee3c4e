using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;

namespace Hobnail.Game.Core.Flow;

/// <summary>A key to a bonus level. Each can be found once in the life of a profile.</summary>
public sealed class AddKey : GameBehaviour
{
    const string TakenClip = "Taken";
    const float VanishTime = 0.6f;

    /// <summary>Names its once-only flag; unless set, that is the scene's name.</summary>
    public string? mapAddKey;
    public Sound? TakenSound;

    string OnceFlag => mapAddKey ?? World.Scene.Name;

    protected override void OnFirstFrame()
    {
        // A key that was found before is not shown, so that none stands there that cannot be taken.
        if (Profile.IsClaimed(OnceFlag))
            Object.Remove();
    }

    protected override void OnContactBegin(Contact other)
    {
        if (!other.IsPlayer || !Profile.Claim(OnceFlag))
            return;
        // Counted from the keys held now, not when the level began, so that a second key in one level is not lost.
        GameManager.SetKeyItem(GameManager.KeyItem + 1);
        PlaySound(TakenSound);
        Get<SpriteAnimator>()?.Play(TakenClip);
        Object.Remove(VanishTime);
    }
}
