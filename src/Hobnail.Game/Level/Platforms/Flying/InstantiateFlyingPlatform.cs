using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Level.Platforms.Flying;

/// <summary>A row of segments that shuttles left and right, after a delay.</summary>
public sealed class InstantiateFlyingPlatform : FlyingPlatformLeftRight, ISpanning
{
    /// <summary>One segment.</summary>
    public Template FlyingPlatform = null!;
    public int sizeFlyingPlatform;

    /// <summary>From one segment to the next.</summary>
    public float sizeX = Row.Spacing;
    public float timeDelay;

    public void Span(GridSpan span) => sizeFlyingPlatform = Object.StartRowAt(span);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartRoutine(Object.BuildDeck(FlyingPlatform, sizeFlyingPlatform, sizeX));
        After(timeDelay, StartRun);
    }
}
