using System.Runtime.CompilerServices;
using Hobnail.Engine.Storage;
using Hobnail.Game.Player;

namespace Hobnail.Game.Core;

/// <summary>The player's progress. Each property is stored under its own name.</summary>
public sealed class Profile(Store store)
{
    const int FirstLives = 3;
    const int LevelsPerBoss = 6;
    const int MostBosses = 5;
    const string RatedKey = "offRate";
    const string TutorialKey = "Tutorial";

    /// <summary>"Installed": the first-run defaults have been written.</summary>
    public bool DaCai
    {
        get => Get() == 1;
        set => Set(value);
    }
    public int Lifes
    {
        get => Get();
        set => Set(value);
    }

    /// <summary>The ordinal of the highest open level.</summary>
    public int NumberUnlock
    {
        get => Get();
        set => Set(value);
    }
    public int Coin
    {
        get => Get();
        set => Set(value);
    }

    /// <summary>How many worlds' bosses are beaten.</summary>
    public int Boss
    {
        get => Get();
        set => Set(value);
    }
    public int Key
    {
        get => Get();
        set => Set(value);
    }

    /// <summary>The power form carried into the next level.</summary>
    public int StatusPlayer
    {
        get => Get();
        set => Set(value);
    }

    /// <summary>The same, with Small for a number that is no form.</summary>
    public PowerForm StoredForm => Enum.IsDefined((PowerForm)StatusPlayer) ? (PowerForm)StatusPlayer : PowerForm.Small;

    /// <summary>The map node of the level last entered.</summary>
    public int PointPlaying
    {
        get => Get();
        set => Set(value);
    }

    /// <summary>The lives ran out, and the map has yet to clear its marks.</summary>
    public bool ResetPoint
    {
        get => Get() == 1;
        set => Set(value);
    }

    /// <summary>A level was cleared, and the map has yet to walk on to the next.</summary>
    public bool NextLevel
    {
        get => Get() == 1;
        set => Set(value);
    }
    public bool OffRate
    {
        get => Get(RatedKey) == 1;
        set => Set(value, RatedKey);
    }

    /// <summary>The scene name of the level last entered.</summary>
    public string NameLeverPlaying
    {
        get => store.GetString(nameof(NameLeverPlaying));
        set => store.Set(nameof(NameLeverPlaying), value);
    }

    public int Diamonds(int ordinal) => Get($"{ordinal}");

    public void SetDiamonds(int ordinal, int count) => Set(count, $"{ordinal}");

    public bool TutorialShown(int page) => Get($"{TutorialKey}{page}") != 0;

    public void SetTutorialShown(int page, bool shown) => Set(shown, $"{TutorialKey}{page}");

    public bool IsClaimed(string flag) => Get(flag) == 1;

    /// <summary>Sets a once-only flag. True the first time in the profile's life.</summary>
    public bool Claim(string flag)
    {
        var first = !IsClaimed(flag);
        Set(true, flag);
        return first;
    }

    public void Unclaim(string flag) => Set(false, flag);

    public void WriteFirstRunDefaults() =>
        (DaCai, Lifes, NumberUnlock, Coin, Boss, Key) = (true, FirstLives, 1, 0, 0, 0);

    /// <summary>The price of a game over: back to the level of the last boss beaten.</summary>
    public void RollBack()
    {
        if (Boss is >= 0 and <= MostBosses)
            NumberUnlock = Math.Max(1, Boss * LevelsPerBoss);
        (StatusPlayer, PointPlaying, Lifes, Coin) = (0, 0, FirstLives, 0);
    }

    int Get([CallerMemberName] string key = "") => store.GetInt(key);

    void Set(int value, [CallerMemberName] string key = "") => store.Set(key, value);

    void Set(bool value, [CallerMemberName] string key = "") => store.Set(key, value ? 1 : 0);
}
