namespace Hobnail.Engine.Content;

/// <summary>Words the complaint about a name that does not exist.</summary>
public static class Spelling
{
    public static string Unknown(string kind, string name, IEnumerable<string> known) =>
        known.MinBy(candidate => Distance(name, candidate)) is { } nearest
            ? $"unknown {kind} \"{name}\"; did you mean \"{nearest}\"?"
            : $"unknown {kind} \"{name}\"";

    /// <summary>How many letters must be added, dropped or changed to turn one word into the other.</summary>
    static int Distance(string from, string to)
    {
        var row = Enumerable.Range(0, to.Length + 1).ToArray();
        foreach (var letter in from)
        {
            var diagonal = row[0]++;
            for (var i = 1; i <= to.Length; i++)
            {
                var change = char.ToLowerInvariant(letter) == char.ToLowerInvariant(to[i - 1]) ? 0 : 1;
                (diagonal, row[i]) = (row[i], Math.Min(diagonal + change, Math.Min(row[i], row[i - 1]) + 1));
            }
        }
        return row[^1];
    }
}
