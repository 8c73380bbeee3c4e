using Hobnail.Engine.Audio;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Platforms.Clouds;

/// <summary>The landing sensor of the dipping cloud, which is its parent.</summary>
public sealed class CloudTransfer : GameBehaviour
{
    const float Depth = 0.3f;
    const float DipTime = 0.1f;

    public Sound? DipSound;

    Tween? _myAnim;

    protected override void OnContactBegin(Contact other)
    {
        if (!other.IsPlayerLanding || _myAnim is { IsPlaying: true })
            return;
        var cloud = Object.Parent!;
        _myAnim = Tween.MoveY(cloud, cloud.Y - Depth, DipTime).AndBack();
        PlaySound(DipSound);
    }
}
