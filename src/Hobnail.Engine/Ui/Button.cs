using System.Numerics;
using Hobnail.Engine.Input;
using Hobnail.Engine.Loading;

namespace Hobnail.Engine.Ui;

/// <summary>Calls its methods when a finger comes down and lifts on it, or a key presses it.</summary>
public sealed class Button : Widget, IMotion, IChecked
{
    const float PressedScale = 0.9f;

    /// <summary>How many ticks it is seen to stay down after a key has pressed it.</summary>
    const int DipTicks = 5;

    /// <summary>Each is a <see cref="Binding"/>, such as "Door.Open".</summary>
    public string[] OnClick = [];

    /// <summary>A key that presses it wherever the focus is.</summary>
    public Control Shortcut;

    bool _clicked;
    long _risesAt;

    Matrix3x2 IMotion.Motion => Matrix3x2.CreateScale(IsGrabbed || World.Clock.Tick < _risesAt ? PressedScale : 1);

    public string? Problem() =>
        OnClick.Select(call => Binding.Parse(call).Problem(World.Vocabulary)).FirstOrDefault(p => p is not null);

    protected override void OnFrame()
    {
        if (!_clicked)
            return;
        _clicked = false;
        foreach (var call in OnClick)
            Binding.Parse(call).Invoke(Object);
    }

    internal void Click() => (_clicked, _risesAt) = (true, World.Clock.Tick + DipTicks);

    internal override void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Ended && Contains(touch.Position))
            Click();
    }
}
