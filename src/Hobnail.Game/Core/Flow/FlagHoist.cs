using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core.Flow;

/// <summary>A pole whose child "Flag" runs up or down it once Hob has touched it.</summary>
public abstract class FlagHoist : GameBehaviour
{
    const string FlagName = "Flag";

    public Vector2 speedFlag;
    public Sound? TouchSound;

    SceneObject _flag = null!;
    float positionEndY;

    /// <summary>Hob has touched it.</summary>
    public bool check { get; private set; }

    /// <summary>How far the flag goes: up if positive.</summary>
    protected abstract float Rise { get; }

    protected abstract void OnTouched(SceneObject player);

    protected override void OnCreate()
    {
        _flag = Object.Child(FlagName)!;
        positionEndY = _flag.Y + Rise;
        Enabled = false;
    }

    protected override void OnContactBegin(Contact other)
    {
        if (!other.IsPlayer)
            return;
        if (!check)
            PlaySound(TouchSound);
        Enabled = check = true;
        OnTouched(other.Object);
    }

    protected override void OnFrame()
    {
        if ((positionEndY - _flag.Y) * Rise > 0)
            _flag.Position += speedFlag * DeltaTime;
        else
            Enabled = false;
    }
}
