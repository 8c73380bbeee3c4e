using Hobnail.Engine.Audio;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core.Dialogs;

/// <summary>Asks for a rating, from scene to scene until it is answered, and no more once one has been given.</summary>
public sealed class rateController : PersistentHumbleSingleton<rateController>
{
    public SceneObject? panelRate;
    public Sound? ClickSound;

    /// <summary>The address of the game's store page.</summary>
    public string linkAndroid = "";

    bool rateOff;

    public static void Ask(World world) => world.Shared<Request>().rateValue = true;

    public void butRate()
    {
        butLater();
        World.Host.OpenPage(linkAndroid);
        Profile.OffRate = true;
    }

    public void butLater()
    {
        PlaySound(ClickSound);
        World.Shared<Request>().rateValue = false;
    }

    protected override void OnFirstFrame() => rateOff = Profile.OffRate;

    protected override void OnFrame() => panelRate?.Active = !rateOff && World.Shared<Request>().rateValue;

    sealed class Request
    {
        public bool rateValue;
    }
}
