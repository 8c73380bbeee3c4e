using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core;

/// <summary>An object's tag says what a contact with it means.</summary>
public static class Tags
{
    public const string Untagged = SceneObject.Untagged;
    public const string MainCamera = "MainCamera";
    public const string LevelBounds = "LevelBounds";

    public const string Player = "Player";

    /// <summary>Hob's fire and ice shots.</summary>
    public const string ProjectileMain = "ProjectileMain";

    /// <summary>Hob's hit boxes.</summary>
    public const string Kill = "Kill",
        KillAll = "KillAll";

    /// <summary>The triggers by which Hob picks something up.</summary>
    public const string Hold = "Hold",
        IceCube = "IceCube";
    public const string Item = "Item";
    public const string Ladder = "Ladder";

    /// <summary>Where Hob stands on the rolling log.</summary>
    public const string IdlePlayer = "IdlePlayer";

    public const string Enemy = "Enemy";
    public const string IceEnemy = "IceEnemy";
    public const string ProjectileEnemy = "ProjectileEnemy";

    /// <summary>The zones that wake enemies and that remove them.</summary>
    public const string Enable = "Enable",
        Disable = "Disable";

    /// <summary>A charging walker's brick breaker.</summary>
    public const string RunFast = "RunFast";

    public const string Brick = "Brick";

    /// <summary>The top of a block that has just been hit from below.</summary>
    public const string BrickUp = "BrickUp";

    /// <summary>The blast of an explosion.</summary>
    public const string Boom = "Boom";
    public const string FireBoom = "FireBoom";
    public const string FirePillar = "FirePillar";
    public const string Lava = "Lava";
    public const string Destroy = "Destroy";

    /// <summary>A segment of a pulley's rope. On the map: the mouth of a tunnel.</summary>
    public const string String = "String";

    /// <summary>"Barrel": the rolling log, which squashes walkers.</summary>
    public const string Thung = "Thung";

    public const string Boss = "Boss";

    /// <summary>Where a boss catches Hob.</summary>
    public const string BossDie = "BossDie";

    /// <summary>The tank's bombs, and the marker that stops it.</summary>
    public const string BomBoss = "BomBoss",
        CheckBoss = "checkBoss";

    /// <summary>Removes a boss's spent segments. On the map: a node that a tap can choose.</summary>
    public const string Test = "Test";
}
