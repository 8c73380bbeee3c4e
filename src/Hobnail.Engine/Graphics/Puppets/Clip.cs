using System.Numerics;
using Hobnail.Engine.Graphics.Pictures;

namespace Hobnail.Engine.Graphics.Puppets;

/// <summary>One motion of a puppet in one of its forms.</summary>
public sealed class Clip
{
    internal Clip() { }

    public required string Name { get; init; }

    /// <summary>Its length in seconds. One that does not loop holds its last pose.</summary>
    public required float Time { get; init; }
    public required bool Loops { get; init; }

    /// <summary>The seconds it takes to ease in from the clip before.</summary>
    public required float Blend { get; init; }

    internal Skeleton Skeleton { get; init; } = null!;
    internal PartPose[] Rest { get; init; } = [];
    internal Track[] Tracks { get; init; } = [];
    internal Picture[] Pictures { get; init; } = [];

    /// <param name="time">Seconds since the clip began.</param>
    /// <param name="clock">Seconds that run on from clip to clip, for tracks with a period of their own.</param>
    /// <param name="before">The clip it took over from, and how long that had played.</param>
    public void Draw(
        DrawList list,
        in Matrix3x2 place,
        Color color,
        float time,
        double clock,
        (Clip Clip, float Time)? before = null
    )
    {
        Span<PartPose> poses = stackalloc PartPose[Rest.Length];
        Pose(poses, time, clock);
        if (time < Blend && before is var (earlier, played) && earlier.Skeleton == Skeleton)
        {
            Span<PartPose> old = stackalloc PartPose[Rest.Length];
            earlier.Pose(old, played, clock);
            for (var part = 0; part < poses.Length; part++)
                poses[part].Recall(old[part], 1 - time / Blend);
        }
        Skeleton.Draw(list, poses, Pictures, place, color);
    }

    void Pose(Span<PartPose> poses, float time, double clock)
    {
        var progress = Loops ? time / Time % 1 : Math.Min(time / Time, 1);
        Rest.CopyTo(poses);
        foreach (var track in Tracks)
            poses[track.Part].Apply(track.Channel, track.Sample(progress, clock));
    }
}
