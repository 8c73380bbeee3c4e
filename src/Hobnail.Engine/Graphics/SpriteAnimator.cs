using System.Numerics;
using Hobnail.Engine.Content;
using Hobnail.Engine.Graphics.Puppets;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Graphics;

/// <summary>
/// Plays a puppet's clips on the <see cref="Sprite"/> beside it, and stands still while it is disabled. It takes no
/// step of its own: the pose is worked out from the clock when it is drawn.
/// </summary>
public sealed class SpriteAnimator : Component, IChecked
{
    /// <summary>Seconds by which one puppet's own periods lag the last one's, so that a crowd does not blink as one.</summary>
    const double Stagger = 0.37;

    public Puppet Puppet = null!;

    /// <summary>Game time that it has spent not live, and when it last stopped.</summary>
    double _lost;
    double _stoppedAt;
    double _clipBegan;
    (Clip Clip, float Time)? _before;

    /// <summary>The clip it shows; unless set, the puppet's first.</summary>
    [Setting]
    public string Clip
    {
        get => field ?? Puppet?.FirstClip.Name!;
        set;
    }

    /// <summary>Seconds since the clip began.</summary>
    public float Elapsed => (float)(OwnTime(World.Clock.Time) - _clipBegan);

    /// <summary>Changes to a clip, and throws if the puppet lacks it. The clip it shows already is not begun again.</summary>
    public void Play(string clip)
    {
        if (clip != Clip)
            Restart(clip);
    }

    /// <summary>Plays a clip from its beginning, even the one it shows.</summary>
    public void Restart(string clip)
    {
        var next =
            Puppet.Clips.GetValueOrDefault(clip) ?? throw Object.Mistake($"puppet \"{Puppet}\": {Unknown(clip)}");
        var shown = Puppet.Clips.GetValueOrDefault(Clip);
        // A clip that was never seen is nothing to ease in from.
        if (Elapsed > 0)
            _before = shown is null ? null : (shown, Elapsed);
        (Clip, _clipBegan) = (next.Name, OwnTime(World.Clock.Time));
    }

    /// <summary>False once a clip that does not loop has come to its end.</summary>
    public bool IsPlaying(string clip) => clip == Clip && (Puppet[clip].Loops || Elapsed < Puppet[clip].Time);

    public string? Problem() =>
        Puppet is null ? "a SpriteAnimator needs a Puppet"
        : Get<Sprite>() is null ? "a SpriteAnimator needs a Sprite beside it"
        : Puppet.Clips.ContainsKey(Clip) ? null
        : Unknown(Clip);

    internal void Draw(DrawList list, in Matrix3x2 place, Color color, double gameTime)
    {
        var now = OwnTime(gameTime);
        var elapsed = (float)Math.Max(0, now - _clipBegan);
        Puppet[Clip].Draw(list, place, color, elapsed, Math.Max(0, now) + Id * Stagger, IsLive ? _before : null);
    }

    internal override void OnLiveChanged()
    {
        if (IsLive)
            _lost += World.Clock.Time - _stoppedAt;
        else
            _stoppedAt = World.Clock.Time;
    }

    string Unknown(string clip) => Spelling.Unknown("clip", clip, Puppet.Clips.Keys);

    double OwnTime(double gameTime) => (IsLive ? gameTime : _stoppedAt) - _lost;
}
