namespace Hobnail.Game.Core;

// Stopping time, for the pause dialog and for tutorial pages.
public sealed partial class GameManager
{
    float _savedTimeScale = 1;

    /// <summary>Paused by the pause button, as against stopped by a tutorial page.</summary>
    public bool Paused { get; private set; }

    public void SetTimeScale(float newTimeScale)
    {
        (_savedTimeScale, World.Clock.TimeScale) = (World.Clock.TimeScale, newTimeScale);
        SetTimePlay(TimePlay);
    }

    public void ResetTimeScale()
    {
        World.Clock.TimeScale = _savedTimeScale;
        SetTimePlay(TimePlay);
    }

    public void Pause()
    {
        if (World.Clock.TimeScale <= 0)
        {
            UnPause();
            return;
        }
        SetTimeScale(0);
        Paused = true;
        UIManager?.SetActiveUISetting(true);
    }

    public void UnPause()
    {
        ResetTimeScale();
        Paused = false;
    }

    /// <summary>Stops the game's time for a tutorial page, or lets it go on.</summary>
    public void ActiveTut(bool active)
    {
        if (!active)
            UnPause();
        else if (World.Clock.TimeScale > 0)
            SetTimeScale(0);
    }
}
