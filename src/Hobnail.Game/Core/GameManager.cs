using Hobnail.Engine.Audio;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core.Ads;
using Hobnail.Game.Core.Dialogs;
using Hobnail.Game.Player;

namespace Hobnail.Game.Core;

/// <summary>The state of one run of the game, and the keeper of the stored profile.</summary>
public sealed partial class GameManager : PersistentSingleton<GameManager>
{
    const int CoinsPerLife = 100;
    const int ComboBase = 25;
    const int ComboStep = 200;
    const float GameOverDelay = 2;

    /// <summary>The keys owed to a player who is past their level, each with its once-only flag.</summary>
    static readonly (int FromLevel, string Flag)[] FreeKeys = [(3, "1-2"), (8, "2-1"), (14, "3-1"), (20, "4-1")];

    /// <summary>The effect shown at Hob when a life is gained.</summary>
    public Template? OneUp;
    public Sound? OneUpSound;

    /// <summary>Created once, for the whole run.</summary>
    public Template? RatePrompt;

    /// <summary>A game over has begun.</summary>
    bool checkActiveUiGameOver;

    /// <summary>Hob, while a level has one.</summary>
    public MainCharacter? Player
    {
        get => field.Exists() ? field : null;
        set;
    }

    public int Points { get; set; }
    public int Lifes { get; private set; }
    public int Coin { get; set; }
    public int KeyItem { get; private set; }

    /// <summary>The level time last shown, which the stage clear turns into points.</summary>
    public int TimePlay { get; private set; }

    /// <summary>The stomp combo: half the points of the next squash, and its count ("dem").</summary>
    public int PointDemEnemy { get; set; } = ComboBase;
    public int demEnemy { get; set; } = 1;

    /// <summary>These two carry a retry at the checkpoint across the reload of the scene.</summary>
    public bool checkRetry { get; set; }
    public bool _checkCheckPoint { get; set; }

    public void Reset()
    {
        (Paused, Lifes, Coin, KeyItem) = (false, Profile.Lifes, Profile.Coin, Profile.Key);
        SetPoints(0);
    }

    public void ResetAfterRestore()
    {
        Reset();
        UIManager?.Refresh();
    }

    /// <summary>Takes the price of a game over from the profile, and makes ready for the next one.</summary>
    public void RollBack()
    {
        checkActiveUiGameOver = false;
        Profile.RollBack();
    }

    public void AddPoints(int pointsToAdd) => SetPoints(Points + pointsToAdd);

    public void SetPoints(int points)
    {
        Points = points;
        UIManager?.RefreshPoints();
    }

    /// <summary>Counts a squash, and gives its points: each before Hob next lands is worth twice the one before.</summary>
    public int CountSquash()
    {
        demEnemy++;
        return PointDemEnemy *= 2;
    }

    /// <summary>Counts a stomp on a moth or a boss, whose points rise by even steps instead.</summary>
    public int CountBounce() => ComboStep * ++demEnemy;

    public void AddLifes(int lifesToAdd)
    {
        if (Lifes < 0)
            return;
        SetLife(int.CreateSaturating((long)Lifes + lifesToAdd));
        if (lifesToAdd <= 0)
            return;
        PlaySound(OneUpSound);
        if (OneUp is not null && Player is not null && UIManager is not { atWorldMap: true })
            Spawn(OneUp, Player.Position);
    }

    public void SetLife(int lifes)
    {
        Profile.Lifes = Lifes = lifes;
        UIManager?.SetLifes();
    }

    public void AddCoin(int coinToAdd) => SetCoin(Coin + coinToAdd);

    public void SetCoin(int coins)
    {
        Coin = coins;
        UIManager?.SetCoin();
    }

    public void SetKeyItem(int keys)
    {
        Profile.Key = KeyItem = keys;
        UIManager?.SetTextKey();
    }

    /// <summary>Lets each world's key be earned again.</summary>
    public void ReturnKeysToLevels()
    {
        foreach (var (_, flag) in FreeKeys)
            Profile.Unclaim(flag);
    }

    public void SetTimePlay(int seconds)
    {
        TimePlay = seconds;
        UIManager?.SetTime(seconds);
    }

    /// <summary>Puts Hob's stick at rest.</summary>
    public void FreezeCharacter()
    {
        Player?.SetHorizontalMove(0);
        Player?.SetVerticalMove(0);
    }

    protected override void OnRegistered()
    {
        if (!Profile.DaCai)
            Profile.WriteFirstRunDefaults();
        if (Profile.Lifes == 0)
            RollBack();
        ResetAfterRestore();
    }

    protected override void OnFirstFrame()
    {
        foreach (var (fromLevel, flag) in FreeKeys)
            if (Profile.NumberUnlock >= fromLevel && Profile.Claim(flag))
                SetKeyItem(KeyItem + 1);
        AdRequestScript.RequestInterstitial(World);
        if (RatePrompt is not null)
            Spawn(RatePrompt, default);
    }

    protected override void OnFrame()
    {
        if (Player is not { } hob)
            return;
        if (Lifes <= 0 && !checkActiveUiGameOver)
        {
            (Profile.ResetPoint, Profile.Lifes, checkActiveUiGameOver) = (true, 0, true);
            // The wait is Hob's, so that it ends with his level.
            hob.StartRoutine(WaitForStartUIGameOver());
        }
        if (Coin >= CoinsPerLife)
        {
            SetCoin(0);
            AddLifes(1);
        }
        if (hob._controller.State.IsGrounded)
            (PointDemEnemy, demEnemy) = (ComboBase, 1);
    }

    Routine WaitForStartUIGameOver()
    {
        yield return Wait.Seconds(GameOverDelay);
        World.Find<rateController>()?.Ask();
        UIManager?.SetActiveUIGameOver(true);
    }
}
