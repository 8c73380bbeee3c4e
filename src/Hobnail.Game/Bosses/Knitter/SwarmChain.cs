using System.Numerics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Bosses.Knitter;

/// <summary>The head of a string of cocoons, which it pays out behind it from where it started.</summary>
public abstract class SwarmChain : SwarmPart
{
    /// <summary>The segments, in the order that they come.</summary>
    public Template[] B03SwamIdle = [];

    /// <summary>The index of the next segment.</summary>
    protected int Next { get; set; }
    protected Vector2 StartPos { get; private set; }

    protected override void OnFirstFrame() => StartPos = Position;

    /// <summary>Adds the next segment, if it has come far enough for that.</summary>
    protected B03SwamIdle? PayOut(float travelled, float spacing)
    {
        if (Next >= B03SwamIdle.Length || travelled < (Next + 1) * spacing)
            return null;
        var segment = Spawn(B03SwamIdle[Next++], StartPos);
        segment.SetParent(Object);
        return segment.Get<B03SwamIdle>();
    }
}
