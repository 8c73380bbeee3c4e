/*
 * Turns the syntax tree that Tomlyn parses into a tree of Nodes with line numbers. Parse fills the
 * root with the pairs above the first header, then takes the headers in file order, finding or
 * creating each one's table and filling it. Order matters, since a header below an array of tables
 * belongs to the array's latest element. Fill and Read call each other for inline tables.
 */
using Tomlyn.Parsing;
using Tomlyn.Syntax;

namespace Hobnail.Engine.Content;

/// <summary>Reads TOML text into <see cref="Node"/>s.</summary>
public static class Toml
{
    public static Node Parse(string text, string file)
    {
        var document = SyntaxParser.Parse(text, file, true);
        // Tomlyn reports errors in a list, so they must be looked for before the tree is used. Its
        // lines count from 0.
        if (document.Diagnostics.FirstOrDefault(d => d.Kind == DiagnosticMessageKind.Error) is { } error)
            throw new ContentException(file, error.Span.Start.Line + 1, error.Message);

        var root = Fill(Node.NewTable(file, 1), document.KeyValues);
        foreach (var header in document.Tables)
        {
            var line = LineOf(header.Name!);
            var (parent, key) = Descend(root, header.Name!);
            if (header is TableArraySyntax)
            {
                // The first [[key]] creates the list and later ones find it; if the key already
                // holds something else, List throws.
                parent.Table.TryAdd(key, new(new List<Node>(), file, line));
                parent.Table[key].List.Add(Node.NewTable(file, line));
            }
            Fill(Enter(parent, key, line), header.Items);
        }
        return root;
    }

    static Node Fill(Node table, IEnumerable<KeyValueSyntax> pairs)
    {
        foreach (var pair in pairs)
        {
            var (parent, key) = Descend(table, pair.Key!);
            var value = Read(pair.Value!, table.File);
            if (!parent.Table.TryAdd(key, value))
                throw value.Error($"\"{key}\" is given twice");
        }
        return table;
    }

    static Node Read(ValueSyntax syntax, string file)
    {
        var line = LineOf(syntax);
        return syntax switch
        {
            StringValueSyntax text => new(text.Value!, file, line),
            BooleanValueSyntax flag => new(flag.Value, file, line),
            IntegerValueSyntax number => new((double)number.Value, file, line),
            FloatValueSyntax number => new(number.Value, file, line),
            ArraySyntax list => new(list.Items.Select(item => Read(item.Value!, file)).ToList(), file, line),
            InlineTableSyntax table => Fill(Node.NewTable(file, line), table.Items.Select(item => item.KeyValue!)),
            _ => throw new ContentException(file, line, "dates and times have no use here"),
        };
    }

    /// <summary>Follows a dotted key to the table that holds its last word.</summary>
    static (Node Table, string Key) Descend(Node table, KeySyntax key)
    {
        // For a.b.c this enters a, then b, and returns b's table with the word "c", which is not
        // yet looked up.
        var word = Word(key.Key!);
        foreach (var next in key.DotKeys)
            (table, word) = (Enter(table, word, LineOf(key)), Word(next.Key!));
        return (table, word);
    }

    static Node Enter(Node parent, string key, int line)
    {
        // After two [[a]] headers, [a.b] lands in the second a. A plain value is returned as it
        // is, and throws once it is used as a table.
        var child = parent[key] ?? (parent.Table[key] = Node.NewTable(parent.File, line));
        return child.IsList && child.Items.Count > 0 ? child.Items[^1] : child;
    }

    static string Word(BareKeyOrStringValueSyntax key) =>
        key is BareKeySyntax bare ? bare.Key!.Text! : ((StringValueSyntax)key).Value!;

    static int LineOf(SyntaxNode syntax) => syntax.Span.Start.Line + 1;
}
