using Hobnail.Engine.Physics;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Platforms.Crumbling;

/// <summary>Footing that bears Hob only so long at a stretch. Stepping off begins the count anew.</summary>
public abstract class CrumblingFooting : SleepsOffScreen
{
    bool _stoodOn;
    int _frames;

    /// <summary>Frames that it bears him.</summary>
    protected abstract int Patience { get; }

    protected abstract bool IsWhole { get; }

    protected abstract void Show(bool stoodOn);

    protected abstract void GiveWay();

    protected override void OnContactBegin(Contact other) => _stoodOn |= other.IsPlayer;

    protected sealed override void OnContactEnd(Contact other) => _stoodOn &= !other.IsPlayer;

    protected sealed override void OnFrame()
    {
        // Frames go on during a pause, and a pause must not wear it away under him.
        if (!IsWhole || TimeStandsStill)
            return;
        _frames = _stoodOn ? _frames + 1 : 0;
        if (_stoodOn && _frames >= Patience)
            GiveWay();
        else
            Show(_stoodOn);
    }
}
