using Hobnail.Engine.Graphics;
using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Hazards;

/// <summary>A row of lava that rises and sinks on a count of frames, while its surface is seen.</summary>
public sealed class InstantiateLava : GameBehaviour, ISpanning
{
    /// <summary>One column.</summary>
    public Template ColumLava = null!;
    public int sizeLava;

    /// <summary>From one column to the next.</summary>
    public float sizeX = Row.Spacing;

    /// <summary>Tiles of lava below the top one.</summary>
    public int Depth = 11;

    /// <summary>How high it rises.</summary>
    public float domovey;

    /// <summary>Seconds up, and as many down.</summary>
    public int duringtime;

    /// <summary>A rise begins every 2 × duringtime + timeHold <see cref="Beats"/>.</summary>
    public int timeHold;

    int _checkTime = -Beats.FirstRise;
    Tween? _myAnim;

    int Period => Math.Max(1, Beats.RiseAndRest(duringtime, timeHold));

    /// <summary>A pool is as deep as its cells. Lava that reaches the bottom of the grid goes on below it.</summary>
    public void Span(GridSpan span)
    {
        sizeLava = Object.StartRowAt(span);
        Object.Y += span.Extra.Y / 2;
        Depth = span.Rows - 1 + (span.Bottom == 0 ? Depth : 0);
    }

    public void SetSeen(bool seen)
    {
        Enabled = seen && domovey != 0;
        if (seen)
            _myAnim?.Play();
        else
            _myAnim?.Pause();
    }

    protected override void OnCreate()
    {
        SetSeen(false);
        StartRoutine(Row.Build(sizeLava, index => Object.AddSegment(ColumLava, new(index * sizeX, 0))));
    }

    // Frames go on during a pause, and the beat must not run on without the lava.
    protected override void OnFrame()
    {
        if (!TimeStandsStill && ++_checkTime % Period == 0)
            Swaying.Again(ref _myAnim, () => Tween.MoveY(Object, Object.Y + domovey, duringtime).Eased(Ease.InOut));
    }
}

/// <summary>The body of a lava row, one tile scaled to its whole breadth and depth. It tells the row when it is seen.</summary>
public sealed class LavaRenderer : Behaviour
{
    /// <summary>A body without any height would have no bounds to be seen by.</summary>
    const float LeastDepth = 0.01f;

    /// <summary>The waves along the top.</summary>
    public ScrollingTexture Crest = null!;

    InstantiateLava Lava => Object.Parent!.Require<InstantiateLava>();

    protected override void OnCreate()
    {
        var middle = Row.Middle(Lava.sizeLava);
        Object.LocalPosition = new(middle, -Row.Spacing / 2);
        Object.LocalScale = new(Lava.sizeLava, Math.Max(Lava.Depth, LeastDepth));
        Require<BoxCollider>().Size = new(Row.Spacing);
        Crest.Object.LocalPosition = Crest.Object.LocalPosition with { X = middle };
        Crest.Size = new(Lava.sizeLava * Row.Spacing, Crest.Picture.Box!.Value.Height / Picture.Unit);
    }

    protected override void OnVisible() => Lava.SetSeen(true);

    protected override void OnInvisible() => Lava.SetSeen(false);
}
