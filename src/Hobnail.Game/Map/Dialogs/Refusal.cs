using Hobnail.Game.Core.Dialogs;

namespace Hobnail.Game.Map.Dialogs;

/// <summary>Says why a node cannot be entered. The map takes taps again once it is closed.</summary>
public abstract class Refusal : Dialog
{
    public WordMap? Point;

    protected void Release()
    {
        Click();
        Close();
        Point?.checkPlay = false;
    }
}

/// <summary>A bonus level takes a key, and the player has none.</summary>
public sealed class UIBuyKey : Refusal
{
    public void PresButtonKO() => Release();
}

/// <summary>The node lies beyond the last level.</summary>
public sealed class UIUpdateLevel : Refusal
{
    public void PressButtonOK() => Release();
}
