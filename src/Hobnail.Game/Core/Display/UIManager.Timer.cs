/*
 * Counts the level's seconds down from the physics step: CountDown stores the current value and
 * books Time for a second later, while checkTime bars another booking. Reaching zero ends the try
 * once, by killing the player or, on a bonus level, by halting him and opening the time-out
 * dialog. Once finishLevel is set, CountDown does nothing.
 */
using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Timing;
using Hobnail.Engine.Ui;
using Hobnail.Game.Player;

namespace Hobnail.Game.Core.Display;

// The level timer.
public sealed partial class UIManager
{
    /// <summary>With fewer seconds left than this, the timer flickers.</summary>
    const int HurryTime = 30;
    const float FlickerTime = 0.5f;

    /// <summary>Seconds left.</summary>
    public int time = 300;
    public Sound? HurrySound;

    /// <summary>A second is being counted off.</summary>
    bool checkTime;
    bool endTime;

    /// <summary>Cleared to stop the timer for good.</summary>
    public bool activeTime { get; set; } = true;

    /// <summary>A tutorial page is open.</summary>
    public bool pauseGame { get; set; }
    public bool finishLevel { get; private set; }

    public void SetEndLevel() => finishLevel = true;

    public void SetTime(int seconds)
    {
        // The label shows GameManager.TimePlay; the argument only decides the flicker.
        ShowTime();
        if (TimeText is not null && seconds < HurryTime && !pauseGame)
            StartRoutine(Flicker(TimeText));
    }

    void ShowTime() => TimeText?.Text = $"{GameManager.TimePlay:D3}";

    void CountDown(MainCharacter player)
    {
        if (finishLevel)
            return;
        if (!player.IsDown && time >= 0 && !checkTime)
        {
            checkTime = true;
            GameManager.SetTimePlay(time);
            if (time == HurryTime - 1)
                PlaySound(HurrySound);
            // With no booking checkTime stays true, so setting activeTime again later does not
            // resume the count.
            if (activeTime)
                After(1, Time);
        }
        // Runs in the same step that stores 0; a booked Time may still lower it to -1, and endTime
        // prevents a second time-out.
        if (time <= 0 && !endTime)
            TimeOut(player);
    }

    void Time() => (checkTime, time) = (false, time - 1);

    void TimeOut(MainCharacter player)
    {
        endTime = true;
        if (!bonusMap)
        {
            player.EnemyKillPlayer();
            return;
        }
        player.Halt();
        SetActiveUITimeOut();
    }

    static Routine Flicker(Label text)
    {
        text.Color = Color.White;
        yield return Wait.Seconds(FlickerTime);
        text.Color = Color.Red;
    }
}
