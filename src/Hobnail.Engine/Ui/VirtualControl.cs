using Hobnail.Engine.Input;

namespace Hobnail.Engine.Ui;

/// <summary>An on-screen control of the game. The keys that stand in for it act only while it is usable.</summary>
public abstract class VirtualControl : Widget
{
    internal abstract Control Controls { get; }
}
