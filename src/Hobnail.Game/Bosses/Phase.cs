namespace Hobnail.Game.Bosses;

/// <summary>Which of its phases something is in, and for how long it has been.</summary>
public sealed class Phase<T>(T first)
    where T : struct, Enum
{
    /// <summary>Keeps the rounding in a sum of ticks from costing one more.</summary>
    const float Slack = 0.001f;

    public T Now { get; private set; } = first;
    public float Elapsed { get; private set; }

    public void Enter(T next) => (Now, Elapsed) = (next, 0);

    public void Advance(float deltaTime) => Elapsed += deltaTime;

    public bool HasLasted(float seconds) => Elapsed >= seconds - Slack;
}
