using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Enemies.Common;

/// <summary>
/// Shows that an attack is coming: while its enemy winds up, its sprite blinks to a warm tint and back, over whatever
/// clip the sprite controller plays. Ice and death hide it.
/// </summary>
public sealed class WarningBlink : Behaviour
{
    public Color Tint = Color.FromBytes(255, 110, 50);

    /// <summary>Seconds of the tint, and then as many of its own colour.</summary>
    public float Interval = 0.1f;

    CommonState _state = null!;
    Sprite _sprite = null!;

    /// <summary>How long it has been blinking, or null while it shows its own colour.</summary>
    float? _blinked;

    protected override Place Place => Place.Late;

    protected override void OnFirstFrame() =>
        (_state, _sprite) = (Require<Enemy>().EnemyState, Object.GetInChildren<Sprite>()!);

    protected override void OnFrame()
    {
        if (_state is { WindsUp: true, Dead: false, Iced: false })
        {
            _blinked ??= 0;
            _sprite.Color = (int)(_blinked.Value / Interval) % 2 == 0 ? Tint : Color.White;
            _blinked += DeltaTime;
        }
        else if (_blinked is not null)
            (_sprite.Color, _blinked) = (Color.White, null);
    }
}
