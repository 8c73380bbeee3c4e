using System.Numerics;

namespace Hobnail.Engine.Graphics.Puppets;

/// <summary>How one part of a puppet stands within its parent. Drawing units with y down; degrees clockwise.</summary>
record struct PartPose(Vector2 At, float Turn, Vector2 Scale, Color Tint, bool Hidden, int Picture)
{
    public const int NoPicture = -1;

    public readonly Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn))
        * Matrix3x2.CreateTranslation(At);

    public void Apply(Channel channel, float value) =>
        this = channel switch
        {
            Channel.X => this with { At = At + new Vector2(value, 0) },
            Channel.Y => this with { At = At + new Vector2(0, value) },
            Channel.Turn => this with { Turn = Turn + value },
            Channel.Scale => this with { Scale = Scale * value },
            Channel.ScaleX => this with { Scale = Scale * new Vector2(value, 1) },
            Channel.ScaleY => this with { Scale = Scale * new Vector2(1, value) },
            Channel.Red => this with { Tint = Tint with { R = value } },
            Channel.Green => this with { Tint = Tint with { G = value } },
            Channel.Blue => this with { Tint = Tint with { B = value } },
            Channel.Alpha => this with { Tint = Tint with { A = value } },
            Channel.Hidden => this with { Hidden = value != 0 },
            _ => this with { Picture = (int)value },
        };

    /// <summary>Goes part of the way back to an earlier pose. Pictures change at once, and turns take the short way.</summary>
    public void Recall(in PartPose earlier, float weight)
    {
        At = Vector2.Lerp(At, earlier.At, weight);
        Turn += MathF.IEEERemainder(earlier.Turn - Turn, 360) * weight;
        Scale = Vector2.Lerp(Scale, earlier.Scale, weight);
        Tint = Color.Lerp(Tint, earlier.Tint, weight);
    }
}
