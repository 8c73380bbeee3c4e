namespace Hobnail.Game.Enemies.Shell;

// Each fan is (inset, length, seconds to re-arm).

/// <summary>The pill bug's sensor.</summary>
public sealed class Stompable()
    : ShellSensor(new(Top: new(0.1f, 0.2f, 0.2f), Sleep: new(0.1f, 0.2f, 0.1f), Spin: new(0.05f, 0.15f, 0.1f)));

/// <summary>The snail's sensor, the most forgiving.</summary>
public class StompableE01() : ShellSensor(Fans)
{
    static readonly ShellFans Fans = new(
        Top: new(-0.1f, 0.3f, 0.1f),
        Sleep: new(0, 0.3f, 0.1f),
        Spin: new(-0.05f, 0.25f, 0.2f)
    )
    {
        FlagTime = 0.1f,
        HasSides = false,
        BouncesWhileWaking = true,
        SleepArmsSpin = true,
    };
}

/// <summary>The gliding snail's sensor.</summary>
public sealed class StompableEnemyE01Bullet()
    : ShellSensor(new(Top: new(0.1f, 0.3f, 0.2f), Sleep: new(0.1f, 0.3f, 1), Spin: new(0.05f, 0.25f, 1)));

/// <summary>The ladybird's sensor.</summary>
public sealed class StompableE03Bullet : StompableE01;

/// <summary>The kettle's sensor.</summary>
public sealed class StompableE16() : ShellSensor(Fans)
{
    static readonly ShellFans Fans = new(
        Top: new(0, 0.2f, 0.3f),
        Sleep: new(0.1f, 0.2f, 0.5f),
        Spin: new(0.05f, 0.15f, 0.5f)
    )
    {
        BouncesWhileWaking = true,
        AnyTouchStops = true,
    };
}

/// <summary>The gliding kettle's sensor.</summary>
public sealed class StompableE16Bullet()
    : ShellSensor(new(Top: new(0.1f, 0.1f, 0.2f), Sleep: new(0.1f, 0.05f, 1), Spin: new(0.05f, 0.07f, 1)));
