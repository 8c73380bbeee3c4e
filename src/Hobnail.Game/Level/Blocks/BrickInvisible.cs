using System.Numerics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Level.Blocks;

/// <summary>A hidden tin that has been found: it gives its one item as it appears.</summary>
public sealed class BrickInvisible : Behaviour
{
    const float ReleaseRise = 0.5f;

    public Template[] brickInvisible = [];

    /// <summary>"Item number": which of them it gives.</summary>
    public int soItem;

    protected override void OnFirstFrame()
    {
        Spawn(brickInvisible[soItem], Position + new Vector2(0, ReleaseRise));
        Require<Bump>().Jolt();
    }
}
