using Hobnail.Engine.Graphics;
using Hobnail.Game.Core;
using Hobnail.Game.Player;

namespace Hobnail.Game.Map;

/// <summary>Shows Hob on the map in the form he will take into the next level, walking or waiting.</summary>
public sealed class CharactorInWorldMap : GameBehaviour
{
    /// <summary>A step that goes no further sideways than this does not turn him round.</summary>
    const float TurningStep = 0.01f;

    public WordMap Map = null!;
    public SpriteAnimator Figure = null!;

    string _idle = "",
        _walk = "";

    protected override void OnFirstFrame()
    {
        var stored = (PowerForm)Profile.StatusPlayer;
        var form = Enum.IsDefined(stored) ? stored : PowerForm.Small;
        (_idle, _walk) = ($"{form} Idle", $"{form} Walk");
    }

    protected override void OnFrame()
    {
        Figure.Play(Map.IsWalking ? _walk : _idle);
        var step = Position.X - Object.PreviousPose.Position.X;
        if (Map.IsWalking && Math.Abs(step) > TurningStep)
            Figure.Require<Sprite>().FlipX = step < 0;
    }
}
