using Hobnail.Engine.Input;

namespace Hobnail.Engine.Ui;

/// <summary>A slider that rests only on its steps, one for each page of what it scrolls.</summary>
public sealed class ScrollBar : Slider
{
    public int Page
    {
        get => (int)MathF.Round(Value * Steps);
        set => Value = (float)value / Steps;
    }

    internal override void Follow(Touch touch)
    {
        base.Follow(touch);
        Value = Snapped(Value);
    }
}
