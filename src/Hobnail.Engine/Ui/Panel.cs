using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Ui;

/// <summary>A group of widgets that share the focus. It is open while its object is active.</summary>
public sealed class Panel : Component
{
    const float ShadeTime = 0.15f;

    /// <summary>Has the focus when the panel opens.</summary>
    public Widget? Main;

    /// <summary>A dialog: nothing outside it, nor any dialog below it, hears taps or keys.</summary>
    public bool Modal = true;

    /// <summary>While it is the topmost dialog, game time stands still and nothing outside it takes a step.</summary>
    public bool Suspends;

    /// <summary>Open panels are stacked by this, then by when they opened.</summary>
    public int Priority;

    /// <summary>Laid over all that a dialog covers.</summary>
    public Color Shade;

    double _openedAt;

    internal Widget? Focus { get; set; }

    internal void DrawShade(DrawList list)
    {
        var strength = Math.Min(1, (float)(World.Clock.UnscaledTime - _openedAt) / ShadeTime);
        list.Fill(new(Vector2.Zero, Camera.ScreenSize), Shade with { A = Shade.A * strength });
    }

    internal override void OnLiveChanged()
    {
        (Focus, _openedAt) = (Main, World.Clock.UnscaledTime);
        World.Ui.Restack(this);
    }
}
