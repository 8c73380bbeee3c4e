using System.Numerics;

namespace Hobnail.Engine.Audio.Synthesis;

/// <summary>The room that all sounds share: eight echoes that feed one another and grow duller as they fade.</summary>
sealed class Reverb
{
    const float Feedback = 0.76f;
    const float Brightness = 0.55f;
    const float Level = 0.3f;

    /// <summary>Keeps a dying echo out of the denormal numbers, which are very slow to compute with.</summary>
    const float Floor = 1e-12f;

    /// <summary>In samples. Primes, so that no two echoes pile up into a ringing note.</summary>
    static ReadOnlySpan<int> Delays => [887, 1153, 1399, 1657, 1951, 2273, 2591, 2957];

    readonly Line[] _lines = [.. Delays.ToArray().Select(delay => new Line(delay))];

    public void AddTo(Block block)
    {
        for (var i = 0; i < Block.Frames; i++)
        {
            var sum = 0f;
            foreach (var line in _lines)
                sum += line.Read();

            // Taking twice the mean from each line scatters every echo into all the others and adds no energy.
            var scatter = 2 * sum / _lines.Length;
            for (var k = 0; k < _lines.Length; k++)
            {
                var echo = _lines[k].Output;
                _lines[k].Write(block.Send[i] + Feedback * (echo - scatter) + Floor);
                block.Stereo[i] += Level * echo * (k % 2 == 0 ? Vector2.UnitX : Vector2.UnitY);
            }
        }
    }

    sealed class Line(int delay)
    {
        readonly float[] _samples = new float[delay];
        int _cursor;

        public float Output { get; private set; }

        public float Read() => Output += Brightness * (_samples[_cursor] - Output);

        public void Write(float sample)
        {
            _samples[_cursor] = sample;
            if (++_cursor == _samples.Length)
                _cursor = 0;
        }
    }
}
