using Hobnail.Engine.Audio;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Map;

/// <summary>The world map's controller: marks the nodes from the profile, and enters the level that Hob stands on.</summary>
public sealed partial class WordMap : GameBehaviour, IChecked
{
    const int Start = 0;
    const int FirstLevel = 1;

    /// <summary>The path: the start position, the first level, then levels and plain nodes in their order.</summary>
    public SceneObject[] Point = [];
    public NodeInfo[] Bonus = [];
    public SceneObject MainChar = null!;
    public SceneObject? _camera;

    /// <summary>The boss icons. Each goes once the highest open level has reached its threshold.</summary>
    public SceneObject? Boss1,
        Boss2,
        Boss3,
        Boss4;
    public int[] BossThresholds = [10, 21, 30, 40];

    /// <summary>The path index of the last level that may be entered.</summary>
    public int NumberLevelUpdate = 22;
    public Sound? EnterSound;

    /// <summary>A play is under way, and taps are ignored.</summary>
    public bool checkPlay { get; set; }

    /// <summary>After the nodes, which note their own colours first.</summary>
    protected override Place Place => Place.Late;

    /// <summary>The path index of each level, by its ordinal less one.</summary>
    int[] Levels => field ??= [.. Enumerable.Range(FirstLevel, Point.Length - FirstLevel).Where(IsLevel)];

    public string? Problem() =>
        Point.Length > FirstLevel && IsLevel(FirstLevel) ? null : "the second Point must be a MapLevel";

    /// <summary>Enters the node that Hob stands on. From the start position he walks to the first level for it.</summary>
    public void PlayGame()
    {
        checkPlay = true;
        var index = Array.FindIndex(Point, StandsOn);
        if (index == Start)
            WalkToFirstLevel();
        else if (IsLevel(index))
            PlayLevel(index);
        else if (Array.Find(Bonus, bonus => StandsOn(bonus.Object)) is { } bonus)
            PlayBonus(bonus.Require<MapLevel>());
        else // Between two nodes play enters nothing, and the map goes on taking taps.
            checkPlay = playStart;
    }

    /// <summary>Locks all but the first level, and forgets the diamonds of those that are no longer cleared.</summary>
    public void ResetPoint()
    {
        foreach (var index in Levels)
            LevelAt(index).Colour = index == FirstLevel ? NodeColour.Yellow : NodeColour.Red;
        for (var ordinal = Math.Max(1, Profile.NumberUnlock); ordinal <= Levels.Length; ordinal++)
            Profile.SetDiamonds(ordinal, 0);
    }

    protected override void OnFirstFrame()
    {
        if (FindTaggedPlayer() is null)
            return;
        var numberUnlock = Profile.NumberUnlock;
        if (Profile.ResetPoint || numberUnlock == 1)
            ResetPoint();
        Profile.ResetPoint = false;
        Calculator(numberUnlock);
        RemoveBeatenBosses(numberUnlock);

        // A place that is no level of this map, as an old or edited profile may hold, starts him at home.
        startPoint = numberUnlock != 0 && IsLevel(Profile.PointPlaying) ? Profile.PointPlaying : Start;
        MainChar.Position = Point[startPoint].Position;
        _camera?.Position = MainChar.Position;

        if (Profile.NextLevel)
            WalkOn(numberUnlock);
        Profile.NextLevel = false;
    }

    /// <summary>Marks the levels before the highest open one as cleared.</summary>
    void Calculator(int numberUnlock)
    {
        for (var ordinal = 1; ordinal < numberUnlock && ordinal <= Levels.Length; ordinal++)
        {
            var level = LevelAt(Levels[ordinal - 1]);
            (level.Colour, level.numberDiamond) = (NodeColour.Blue, Profile.Diamonds(ordinal));
        }
    }

    void RemoveBeatenBosses(int numberUnlock)
    {
        SceneObject?[] icons = [Boss1, Boss2, Boss3, Boss4];
        foreach (var (icon, _) in icons.Zip(BossThresholds).TakeWhile(boss => numberUnlock >= boss.Second))
            icon?.Remove();
    }

    void PlayLevel(int index)
    {
        if (index > NumberLevelUpdate)
        {
            UIManager?.SetActiveUIUpdateLevel(true);
            return;
        }
        Enter(LevelAt(index));
        (Profile.PointPlaying, checkPlay) = (index, false);
    }

    void PlayBonus(MapLevel bonus)
    {
        if (Profile.Key <= 0)
        {
            UIManager?.SetActiveUIBuyKey(true);
            return;
        }
        Enter(bonus);
        GameManager.SetKeyItem(Profile.Key - 1);
    }

    void Enter(MapLevel level)
    {
        World.LoadScene(level.NameLevel);
        Profile.NameLeverPlaying = level.NameLevel;
        SoundsManager.Instance(World).PlaySound(EnterSound, Position)?.Object.OutlivesScene = true;
    }

    bool IsLevel(int index) => index >= FirstLevel && index < Point.Length && Point[index].Get<MapLevel>() is not null;

    MapLevel LevelAt(int index) => Point[index].Require<MapLevel>();
}
