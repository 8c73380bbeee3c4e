using System.Numerics;
using Hobnail.Engine.Graphics.Lettering;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core;

/// <summary>The number that floats up from whatever has scored.</summary>
public sealed class MoveText : Behaviour
{
    public Vector2 speed;
    public float timeDestroy = 1;
    public int sortingLayer = 5;

    public void SetText(int point) => Require<WorldText>().Text = $"{point}";

    protected override void OnFirstFrame()
    {
        Object.Remove(timeDestroy);
        Require<WorldText>().Order = sortingLayer;
    }

    protected override void OnFrame() => Position += speed * DeltaTime;
}
