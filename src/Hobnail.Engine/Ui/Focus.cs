using System.Numerics;
using Hobnail.Engine.Input;

namespace Hobnail.Engine.Ui;

/// <summary>Works the topmost panel by keys: the arrows move the focus, and Confirm presses what has it.</summary>
sealed class Focus(ScreenUi ui)
{
    /// <summary>
    /// A gamepad confirms with its jump button. That counts only once the button has rested this long on a dialog, so
    /// that a player who is still jumping cannot dismiss what he has not yet seen.
    /// </summary>
    const int CalmTicks = 36;

    /// <summary>How much worse a step aside is than a step ahead, in the search for the next widget.</summary>
    const float SidewaysCost = 2.5f;

    readonly Arrows _arrows = new();
    Panel? _panel;
    Widget? _highlighted;
    Vector2 _pointer;
    int _calm;

    /// <returns>The keys that it has used up.</returns>
    public Control Read(Devices devices, Panel? panel)
    {
        if (panel != _panel)
        {
            // Between two dialogs the player is already reading, not playing.
            _calm = _panel is { Modal: true } ? _calm : 0;
            _panel = panel;
            _arrows.StopRepeating();
        }

        var pressed = _arrows.Read(devices) | (devices.Keys.WentDown & ~Arrows.All);
        if (_calm < CalmTicks)
            _calm = (devices.Keys.Held & Control.Jump) != 0 ? 0 : _calm + 1;
        if (_calm < CalmTicks && panel is { Modal: true } && (pressed & Control.Jump) != 0)
            pressed &= ~Control.Confirm;

        if (devices.Pointer != _pointer)
            Hover(_pointer = devices.Pointer);

        var used = panel is null || pressed == Control.None ? Control.None : Press(panel, pressed);
        Highlight(panel?.Focus);
        return used;
    }

    Control Press(Panel panel, Control pressed)
    {
        foreach (var component in ui.Widgets)
            if (component is Button { IsUsable: true } button && (button.Shortcut & pressed) != 0)
            {
                button.Click();
                return button.Shortcut;
            }

        if (panel.Focus is not { IsUsable: true })
            panel.Focus = panel.Main;
        if ((pressed & Control.Confirm) != 0)
            Confirm(panel);
        else if ((pressed & Arrows.All) != 0)
            Step(panel, Arrows.Direction(pressed & Arrows.All));
        return Control.None;
    }

    void Hover(Vector2 pointer)
    {
        if (_panel is not null && ui.WidgetAt(pointer) is { } under && Takes(under))
            _panel.Focus = under;
    }

    /// <summary>On a slider it presses the main button.</summary>
    static void Confirm(Panel panel)
    {
        if ((panel.Focus as Button ?? panel.Main) is Button { IsUsable: true } chosen)
            chosen.Click();
    }

    void Step(Panel panel, Vector2 direction)
    {
        if (panel.Focus is { } focus && !focus.Nudge(direction))
            panel.Focus = Neighbour(focus, direction);
    }

    Widget Neighbour(Widget from, Vector2 direction)
    {
        var (best, lowest) = (from, float.MaxValue);
        foreach (var component in ui.Widgets)
        {
            var way = component.Object.Position - from.Position;
            var ahead = Vector2.Dot(way, direction);
            var cost = ahead + SidewaysCost * Math.Abs(Vector2.Cross(way, direction));
            if (ahead > from.Size.Y / 2 && cost < lowest && component is Widget widget && Takes(widget))
                (best, lowest) = (widget, cost);
        }
        return best;
    }

    bool Takes(Widget widget) =>
        widget is { IsUsable: true, Highlight: not null } && widget.Object.IsWithin(_panel!.Object);

    void Highlight(Widget? widget)
    {
        if (widget == _highlighted)
            return;
        _highlighted?.Highlight?.Active = false;
        _highlighted = widget;
        _highlighted?.Highlight?.Active = true;
    }
}
