using Hobnail.Engine.Scenes;
using Hobnail.Game.Core.Dialogs;

namespace Hobnail.Game.Map.Dialogs;

/// <summary>Holds the map's rarer buttons. The one that wipes all progress stays hidden until it is asked for.</summary>
public sealed class MapOptions : Dialog
{
    public SceneObject Warning = null!;

    public void Reveal()
    {
        Click();
        Warning.Active = true;
    }

    public void Dismiss()
    {
        Click();
        Close();
    }

    protected override void OnOpened() => Warning.Active = false;
}
