using Hobnail.Engine.Graphics;
using Hobnail.Game.Core;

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

    protected override void OnFirstFrame() =>
        (_idle, _walk) = ($"{Profile.StoredForm} Idle", $"{Profile.StoredForm} Walk");

    protected override void OnFrame()
    {
        Figure.Play(Map.IsWalking ? _walk : _idle);
        var step = Position.X - Object.PreviousPose.Position.X;
        if (Map.IsWalking && Math.Abs(step) > TurningStep)
            Figure.Require<Sprite>().FlipX = step < 0;
    }
}
