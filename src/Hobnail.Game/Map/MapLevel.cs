using System.Numerics;
using Hobnail.Engine.Content;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Graphics.Lettering;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Map;

/// <summary>What a node of the map is. Each has a clip of its own name.</summary>
public enum NodeColour
{
    /// <summary>Locked.</summary>
    Red,

    /// <summary>Open.</summary>
    Yellow,

    /// <summary>Cleared.</summary>
    Blue,

    /// <summary>A bonus level, which takes a key.</summary>
    Green,
}

/// <summary>A level or bonus level on the world map.</summary>
public sealed class MapLevel : GameBehaviour, IChecked
{
    const float BadgeDrop = 0.2f;

    static readonly string[] Clips = Enum.GetNames<NodeColour>();
    static readonly string[] BadgeClips = ["Diamond 1", "Diamond 2", "Diamond 3"];

    /// <summary>The scene it leads to.</summary>
    public string NameLevel = "";
    public NodeColour Colour;

    /// <summary>The nodes that open once this one is cleared.</summary>
    public MapLevel[] NextLevel = [];
    public int numberDiamond;

    /// <summary>The badge that shows a cleared level's diamonds.</summary>
    public Template? DiamonMap;

    /// <summary>Given the level's name.</summary>
    public WorldText? Label;

    /// <summary>Shown while a tap cannot choose the node.</summary>
    public SceneObject? Padlock;

    SpriteAnimator? _animator;

    /// <summary>Its own way in: a button has asked for it, and Hob has been here.</summary>
    bool hitPlay,
        OnPoint;

    /// <summary>It has opened the next nodes; it has its badge.</summary>
    bool check,
        checkDiamond;

    /// <summary>Whether a tap can choose a node, level or plain.</summary>
    public static bool IsOpen(SceneObject node) => node.Tag == Tags.Test;

    /// <summary>For a button that enters this very node, as soon as Hob has been on it.</summary>
    public void HitPlay() => hitPlay = true;

    public string? Problem() =>
        NameLevel == "" || SceneFile.Names(World.Content).Contains(NameLevel)
            ? null
            : Spelling.Unknown(SceneFile.Kind, NameLevel, SceneFile.Names(World.Content));

    protected override void OnFirstFrame()
    {
        _animator = Get<SpriteAnimator>();
        Label?.Text = NameLevel;
    }

    protected override void OnFrame()
    {
        if (Colour == NodeColour.Blue && numberDiamond > 0 && !checkDiamond)
            PinBadge();
        if (Colour == NodeColour.Blue && !check)
            OpenNextLevels();
        if (Colour != NodeColour.Green)
            Object.Tag = Colour == NodeColour.Red ? Tags.Untagged : Tags.Test;
        if (OnPoint && hitPlay)
            Play();
    }

    // Once every node has had its say about the others.
    protected override void OnLateFrame()
    {
        _animator?.Play(Clips[(int)Colour]);
        Padlock?.Active = !IsOpen(Object);
    }

    protected override void OnContactStay(Contact other) => OnPoint |= other.IsPlayer;

    void PinBadge()
    {
        checkDiamond = true;
        if (DiamonMap is null)
            return;
        var badge = Spawn(DiamonMap, Position - new Vector2(0, BadgeDrop));
        badge.SetParent(Object);
        if (numberDiamond <= BadgeClips.Length)
            badge.Require<SpriteAnimator>().Play(BadgeClips[numberDiamond - 1]);
    }

    void OpenNextLevels()
    {
        check = true;
        foreach (var next in NextLevel)
        {
            if (next.Colour == NodeColour.Red)
                next.Colour = NodeColour.Yellow;
            next.Object.Tag = Tags.Test;
        }
    }

    void Play()
    {
        if (Colour == NodeColour.Red)
            return;
        hitPlay = false;
        if (Colour == NodeColour.Green && Profile.Key <= 0)
        {
            UIManager?.SetActiveUIBuyKey(true);
            return;
        }
        World.LoadScene(NameLevel);
        // The keys held in play are lowered with the stored ones, or the next key found would bring the spent one back.
        if (Colour == NodeColour.Green)
            GameManager.SetKeyItem(Profile.Key - 1);
    }
}
