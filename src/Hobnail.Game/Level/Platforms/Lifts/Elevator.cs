using System.Numerics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Platforms.Lifts;

/// <summary>One lift: a row of segments that travels straight on until its time is up.</summary>
public sealed class Elevator : GameBehaviour
{
    public Vector2 Speed;
    public float timeDestroy;
    public float timeDelay;

    /// <summary>One segment.</summary>
    public Template Elevator2 = null!;
    public int sizeElevator;

    /// <summary>From one segment to the next.</summary>
    public float sizeX = Row.Spacing;

    protected override void OnFirstFrame()
    {
        StartRoutine(Object.BuildDeck(Elevator2, sizeElevator, sizeX));
        After(timeDelay, () => this.Travel(Speed));
        Object.Remove(timeDestroy);
    }
}
