using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core.Display;
using Hobnail.Game.Core.Flow;
using Hobnail.Game.Player;

namespace Hobnail.Game.Core;

/// <summary>A behaviour with the game's services at hand.</summary>
public abstract class GameBehaviour : Behaviour
{
    /// <summary>How far above a scoring object its number appears.</summary>
    protected const float ScoreTextRise = 0.8f;

    protected GameManager GameManager => field ??= GameManager.Instance(World);
    protected Profile Profile => field ??= new(World.Store);

    /// <summary>The present scene's, if it has one.</summary>
    protected UIManager? UIManager => World.Find<UIManager>();
    protected LevelManager? LevelManager => World.Find<LevelManager>();

    /// <summary>Frames go on in a pause; whatever counts them must not.</summary>
    protected bool TimeStandsStill => DeltaTime == 0;

    /// <summary>The Hob of this scene, also where no level has announced him. Logs an error if there is none.</summary>
    protected MainCharacter? FindPlayer() => FindTaggedPlayer()?.Get<MainCharacter>();

    /// <summary>The same, also on the map, where he is only a figure.</summary>
    protected SceneObject? FindTaggedPlayer()
    {
        var hob = World.FindTagged(Tags.Player);
        if (hob is null)
            World.Host.LogError("Couldn't find an object with tag 'Player'");
        return hob;
    }

    protected RayHit HobnailRayCast(Vector2 origin, Vector2 direction, float length, LayerMask mask) =>
        World.Space.Cast(origin, direction, length, mask);

    protected void PlaySound(Sound? effect) => SoundsManager.Instance(World).PlaySound(effect, Position);

    /// <summary>For a noise that is made again and again, also far from Hob.</summary>
    protected void PlaySoundIfSeen(Sound? effect)
    {
        if (Object.IsVisible)
            PlaySound(effect);
    }

    /// <summary>Adds points to the score and shows their number, by default just above this object.</summary>
    protected void Award(int points, Template scoreText, Vector2? at = null)
    {
        GameManager.AddPoints(points);
        ShowScore(points, scoreText, at);
    }

    protected void ShowScore(int points, Template scoreText, Vector2? at = null)
    {
        scoreText.Require<MoveText>().SetText(points);
        Spawn(scoreText, at ?? Position + new Vector2(0, ScoreTextRise));
    }
}
