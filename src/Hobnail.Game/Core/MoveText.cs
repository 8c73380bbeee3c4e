using System.Numerics;
using Hobnail.Engine.Graphics.Lettering;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core;

/// <summary>The number that floats up from whatever has scored.</summary>
public sealed class MoveText : Behaviour
{
    /// <summary>It shrinks to nothing over the last so many seconds of its life.</summary>
    const float ShrinkTime = 0.15f;

    public Vector2 speed;
    public float timeDestroy = 1;
    public int sortingLayer = 5;

    float _age;

    public void SetText(int point) => Require<WorldText>().Text = $"{point}";

    protected override void OnFirstFrame()
    {
        Object.Remove(timeDestroy);
        Require<WorldText>().Order = sortingLayer;
    }

    protected override void OnFrame()
    {
        Position += speed * DeltaTime;
        _age += DeltaTime;
        Object.LocalScale = new(Math.Clamp((timeDestroy - _age) / ShrinkTime, 0, 1));
    }
}
