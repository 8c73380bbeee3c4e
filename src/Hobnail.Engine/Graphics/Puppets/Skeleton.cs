/*
 * Turns part names and their parents into indexes, and draws a set of poses by carrying each
 * parent's matrix and tint down to its children. Two orders matter: transforms are worked out
 * parents first, but pictures are drawn in the order of Names.
 */
using System.Numerics;
using Hobnail.Engine.Content;
using Hobnail.Engine.Graphics.Pictures;

namespace Hobnail.Engine.Graphics.Puppets;

/// <summary>A puppet's parts from back to front, and which hangs from which. Part 0 is the root.</summary>
sealed class Skeleton
{
    public const string Root = "root";

    readonly int[] _parents;
    readonly int[] _parentsFirst;

    /// <param name="parentOf">Gives the place where a part's parent is named, if it has one besides the root.</param>
    public Skeleton(IEnumerable<string> parts, Func<string, Node?> parentOf)
    {
        Names = [.. parts.Prepend(Root).Distinct()];
        // IndexOf searches Names, so Names must be filled first. A part that names no parent hangs
        // from the root.
        _parents = [.. Names.Select(name => parentOf(name) is { } parent ? IndexOf(parent.Text, parent) : 0)];
        _parentsFirst = [.. Enumerable.Range(0, Names.Length).OrderBy(Depth)];

        int Depth(int part)
        {
            var depth = 0;
            // A sound chain reaches the root in fewer steps than there are names, so a longer one
            // must be a loop.
            for (; part != 0; part = _parents[part])
                if (++depth > Names.Length)
                    throw parentOf(Names[part])!.Error($"\"{Names[part]}\" hangs from itself");
            return depth;
        }
    }

    public string[] Names { get; }

    public int IndexOf(string part, Node asker) =>
        Array.IndexOf(Names, part) is >= 0 and var index ? index : throw asker.Unknown("part", part, Names);

    public void Draw(DrawList list, ReadOnlySpan<PartPose> poses, Picture[] pictures, in Matrix3x2 place, Color color)
    {
        Span<Matrix3x2> places = stackalloc Matrix3x2[poses.Length];
        Span<Color> tints = stackalloc Color[poses.Length];
        (places[0], tints[0]) = (place, color);
        // The root's slot already holds the caller's place and colour, and the root's own pose is
        // applied on top of them.
        foreach (var part in _parentsFirst)
        {
            places[part] = poses[part].Matrix * places[_parents[part]];
            tints[part] = poses[part].Hidden ? default : poses[part].Tint * tints[_parents[part]];
        }
        for (var part = 0; part < poses.Length; part++)
            if (poses[part].Picture != PartPose.NoPicture && tints[part].A > 0)
                list.Add(pictures[poses[part].Picture], places[part], tints[part]);
    }
}
