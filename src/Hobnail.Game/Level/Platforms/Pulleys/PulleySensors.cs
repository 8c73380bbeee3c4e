using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Platforms.Pulleys;

/// <summary>The load sensor of a pulley platform.</summary>
public sealed class checkDayXichDu : Behaviour
{
    public XichDu xichDu = null!;

    /// <summary>Counted, since an enemy that dies on the plank has lost its tag by the time it leaves.</summary>
    readonly List<SceneObject> _loads = [];

    protected override void OnContactStay(Contact other)
    {
        if (other.Tag is not (Tags.Player or Tags.Enemy))
            return;
        if (!_loads.Contains(other.Object))
            _loads.Add(other.Object);
        xichDu.SetLoaded(true);
    }

    protected override void OnContactEnd(Contact other)
    {
        if (_loads.Remove(other.Object))
            xichDu.SetLoaded(false);
    }
}

/// <summary>The sensor at a pulley wheel, which takes in a platform's rope.</summary>
public sealed class checkXichDu2 : Behaviour
{
    public XichDu xichDu = null!;

    protected override void OnContactBegin(Contact other)
    {
        if (other.Tag == Tags.String)
            xichDu.TakeIn(other.Object);
    }
}
