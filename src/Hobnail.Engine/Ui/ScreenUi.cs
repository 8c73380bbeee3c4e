using System.Numerics;
using Hobnail.Engine.Input;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Ui;

/// <summary>Stands between the devices and the game: what is on the screen takes its share of the input first.</summary>
public sealed class ScreenUi
{
    readonly World _world;
    readonly Focus _focus;
    readonly List<Panel> _panels = [];
    readonly List<Touch> _freeTouches = [];

    /// <summary>Buttons that went down for the screen. The game hears of them only when they are pressed anew.</summary>
    Control _spent;

    /// <summary>The finger came down on the screen's widgets or dialogs, not on what lies behind them.</summary>
    bool _fingerTaken;

    internal ScreenUi(World world) => (_world, _focus) = (world, new(this));

    /// <summary>The open panels, from the bottom up. Dialogs lie above the rest.</summary>
    public IReadOnlyList<Panel> Panels => _panels;

    /// <summary>The topmost open dialog.</summary>
    public Panel? Dialog => _panels is [.., { Modal: true } top] ? top : null;
    public Widget? Focused => _panels is [.., var top] ? top.Focus : null;

    /// <summary>The dialog that has the tick to itself, if one has.</summary>
    internal SceneObject? Suspender => Dialog is { Suspends: true } dialog ? dialog.Object : null;
    internal Widget? Grabbed { get; private set; }
    internal ReadOnlySpan<Component> Widgets => _world.Objects.OfType(typeof(Widget)).Span;

    /// <summary>The widget of that name that a tap would reach, if there is one.</summary>
    public Widget? Usable(string name) =>
        _world.FindAll<Widget>().FirstOrDefault(w => w.IsUsable && w.Object.Name == name);

    internal int DepthOf(Panel panel) => _panels.IndexOf(panel);

    internal void Restack(Panel panel)
    {
        _panels.Remove(panel);
        if (!panel.IsLive)
            return;
        var below = _panels.FindLastIndex(p => (p.Modal, p.Priority).CompareTo((panel.Modal, panel.Priority)) <= 0);
        _panels.Insert(below + 1, panel);
    }

    internal Widget? WidgetAt(Vector2 point)
    {
        var widgets = Widgets;
        for (var i = widgets.Length - 1; i >= 0; i--)
            if (widgets[i] is Widget { IsUsable: true } widget && widget.Contains(point))
                return widget;
        return null;
    }

    internal void Read(Devices devices, VirtualInput input)
    {
        var lifted = ShareTouches(devices.Touches);
        var barred = Barred() | _focus.Read(devices, _panels is [.., var top] ? top : null);
        var keys = devices.Keys;
        _spent = (barred | (_spent & keys.Held & ~keys.WentDown)) & ~Arrows.All;

        var allowed = ~(barred | _spent);
        var held = (keys.Held & allowed) | (!lifted && Grabbed is VirtualButton button ? button.Control : Control.None);
        var stick =
            !lifted && Grabbed is VirtualStick onScreen ? onScreen.Tilt
            : (barred & Arrows.All) == 0 ? devices.Stick
            : Vector2.Zero;
        input.Set(held, keys.WentDown & allowed, stick, _freeTouches);
        if (lifted)
            Grabbed = null;
    }

    /// <returns>Whether the finger has lifted.</returns>
    bool ShareTouches(IReadOnlyList<Touch> touches)
    {
        _freeTouches.Clear();
        if (Grabbed is { IsUsable: false })
            Grabbed = null;

        var lifted = false;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Phase == TouchPhase.Began)
            {
                Grabbed = WidgetAt(touch.Position);
                _fingerTaken = Grabbed is not null || Dialog is not null;
            }
            Grabbed?.Follow(touch);
            if (!_fingerTaken && Dialog is null)
                _freeTouches.Add(touch);
            if (touch.Phase == TouchPhase.Ended)
                (lifted, _fingerTaken) = (true, false);
        }
        return lifted;
    }

    /// <summary>The keys whose on-screen control is hidden or covered. A key that has none is barred only by dialogs.</summary>
    Control Barred()
    {
        if (Dialog is not null)
            return ~Control.None;
        var barred = Control.None;
        foreach (var component in _world.Objects.OfType(typeof(VirtualControl)).Span)
            if (!component.IsLive)
                barred |= ((VirtualControl)component).Controls;
        return barred;
    }
}
