using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core;

/// <summary>
/// A behaviour that has steps, the first frame among them, only while the camera sees its object.
/// Its contacts and routines go on regardless.
/// </summary>
public abstract class SleepsOffScreen : GameBehaviour
{
    /// <summary>Components that sleep and wake with it.</summary>
    public Component[] Sleepers = [];

    /// <summary>Asked when it is created, and whenever it leaves the view.</summary>
    protected virtual bool MaySleep => true;

    protected override void OnCreate() => SetAwake(!MaySleep);

    protected override void OnVisible() => SetAwake(true);

    protected override void OnInvisible() => SetAwake(!MaySleep);

    void SetAwake(bool awake)
    {
        Enabled = awake;
        foreach (var sleeper in Sleepers)
            sleeper.Enabled = awake;
    }
}
