using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Level.Hazards;

/// <summary>Thorns that stand at a set angle. Their layer does the harm.</summary>
public sealed class @spike : Behaviour
{
    public float Rotate;

    protected override void OnFirstFrame() => Object.Rotation += Rotate;
}
