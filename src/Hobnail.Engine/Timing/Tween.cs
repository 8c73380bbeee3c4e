using System.Numerics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Timing;

/// <summary>How a tween spreads its way over its time.</summary>
public enum Ease
{
    Out,
    InOut,
    Linear,
}

/// <summary>Moves or turns an object over game time, from wherever it is when the delay is over. The newest one wins.</summary>
public sealed class Tween
{
    /// <summary>So that summed tick lengths reach a duration which is a whole number of ticks.</summary>
    const double Tolerance = 1e-5;

    readonly SceneObject _target;
    readonly Channel _channel;
    readonly Vector2 _to;
    readonly float _duration;
    readonly float _jumpPower;
    Vector2? _from;
    Ease _ease;
    double _elapsed;
    int _legs = 1;
    bool _paused;
    bool _ended;

    Tween(SceneObject target, Channel channel, Vector2 to, float duration, float jumpPower = 0)
    {
        (_target, _channel, _to, _duration, _jumpPower) = (target, channel, to, Math.Max(duration, 1e-6f), jumpPower);
        _from = Present;
        target.World.Tweens.Add(this);
    }

    enum Channel
    {
        X,
        Y,
        Position,
        Rotation,
    }

    /// <summary>True during its delay too; false while paused.</summary>
    public bool IsPlaying => !IsOver && !_paused;

    internal bool IsOver => _ended || _target.IsRemoved;

    Vector2 Present => _channel == Channel.Rotation ? new(_target.Rotation, 0) : _target.Position;

    public static Tween MoveX(SceneObject target, float x, float seconds) => new(target, Channel.X, new(x, 0), seconds);

    public static Tween MoveY(SceneObject target, float y, float seconds) => new(target, Channel.Y, new(0, y), seconds);

    /// <summary>One arc that passes <paramref name="power"/> above the straight way's middle; below it, if negative.</summary>
    public static Tween Jump(SceneObject target, Vector2 to, float power, float seconds) =>
        new Tween(target, Channel.Position, to, seconds, power).Eased(Ease.Linear);

    /// <summary>Turns the whole way to an angle, however many full turns that is.</summary>
    public static Tween Turn(SceneObject target, float degrees, float seconds) =>
        new(target, Channel.Rotation, new(degrees, 0), seconds);

    public Tween Delayed(float seconds)
    {
        (_elapsed, _from) = (-seconds, null);
        return this;
    }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Makes it come back the way it went, in as many seconds again.</summary>
    public Tween ThereAndBack()
    {
        _legs = 2;
        return this;
    }

    public void Pause() => _paused = true;

    public void Play() => _paused = false;

    /// <summary>Ends it where it is.</summary>
    public void Stop() => _ended = true;

    internal void Advance(float deltaTime)
    {
        if (!IsPlaying || !_target.InPlay || (_elapsed += deltaTime) <= Tolerance)
            return;

        _ended = _elapsed + Tolerance >= (double)_legs * _duration;
        var leg = _ended ? _legs - 1 : (int)(_elapsed / _duration);
        var part = _ended ? 1 : (float)(_elapsed / _duration - leg);
        Show(Shape(leg == 1 ? 1 - part : part));
    }

    float Shape(float t) =>
        _ease switch
        {
            Ease.Out => t * (2 - t),
            Ease.InOut => t * t * (3 - 2 * t),
            _ => t,
        };

    void Show(float t)
    {
        var from = _from ??= Present;
        // In this form both ends come out exact.
        var value = from * (1 - t) + _to * t;
        if (_channel == Channel.X)
            _target.X = value.X;
        else if (_channel == Channel.Y)
            _target.Y = value.Y;
        else if (_channel == Channel.Rotation)
            _target.Rotation = value.X;
        else
            _target.Position = value + new Vector2(0, _jumpPower * 4 * t * (1 - t));
    }
}

/// <summary>A world's running tweens, oldest first, so that the newest writes last.</summary>
sealed class Tweens
{
    readonly List<Tween> _running = [];

    public void Add(Tween tween) => _running.Add(tween);

    public void Advance(float deltaTime)
    {
        if (deltaTime > 0)
            foreach (var tween in _running)
                tween.Advance(deltaTime);
        _running.RemoveAll(tween => tween.IsOver);
    }
}
