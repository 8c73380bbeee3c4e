using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Timing;

/// <summary>A flag that drops by itself. Its waits are never cancelled, so an early one may lower a later raising.</summary>
public sealed class TimedFlag
{
    readonly Action _lower;

    public TimedFlag() => _lower = () => IsUp = false;

    public bool IsUp { get; set; }

    public void Raise(Behaviour owner, float seconds)
    {
        IsUp = true;
        LowerAfter(owner, seconds);
    }

    public void LowerAfter(Behaviour owner, float seconds) => owner.After(seconds, _lower);
}
