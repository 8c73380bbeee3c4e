using Hobnail.Engine.Audio;
using Hobnail.Engine.Content;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Timing;
using Hobnail.Game.Level.Pickups;
using Hobnail.Game.Player;

namespace Hobnail.Game.Level.Items;

/// <summary>A sweet that gives Hob a power. Which one depends on its kind, and each class knows only some kinds.</summary>
public abstract class PowerItem() : Pickup(Points), IPowerItem, IChecked
{
    protected const float RiseTime = 2;

    const int Points = 1000;
    const float RiseHeight = 0.4f;

    /// <summary>Its kind, which is also the name of its clip.</summary>
    public string CheckItem = "";

    /// <summary>Played as it appears.</summary>
    public Sound? Sounds;

    public Power? Power => Powers.GetValueOrDefault(CheckItem);

    protected abstract IReadOnlyDictionary<string, Power> Powers { get; }

    /// <summary>It begins by rising slowly out of its block.</summary>
    protected virtual bool Rises => true;

    public string? Problem() => Power is null ? Spelling.Unknown("kind", CheckItem, Powers.Keys) : null;

    protected override void OnCreate() => Require<SpriteAnimator>().Play(CheckItem);

    protected override void OnFirstFrame()
    {
        if (Rises)
            Tween.MoveY(Object, Position.Y + RiseHeight, RiseTime);
        PlaySound(Sounds);
    }

    protected sealed override void OnCollected()
    {
        AwardPoints();
        Object.Remove();
    }
}
