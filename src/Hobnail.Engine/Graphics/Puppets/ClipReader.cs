/*
 * Builds the clips of a puppet from the tables of its file. The constructor prepares one skeleton
 * shared by all clips and the forms; ReadAll then pairs entries with forms, and Read resolves an
 * entry's settings along its lineage. ReadTracks merges the part tables into one track for each
 * part and channel.
 */
using Hobnail.Engine.Content;

namespace Hobnail.Engine.Graphics.Puppets;

/// <summary>Makes a puppet's clips, one for each form that an entry of its file applies to.</summary>
sealed class ClipReader
{
    const float UsualBlend = 0.08f;
    const string Section = "clips";

    /// <summary>
    /// The only keys that may hold a plain value in a clip's table; a table under any key is taken
    /// as a part.
    /// </summary>
    static readonly string[] Settings = ["extends", "time", "loop", "blend", "form"];
    static readonly Dictionary<string, Channel[]> Channels = new()
    {
        ["x"] = [Channel.X],
        ["y"] = [Channel.Y],
        ["turn"] = [Channel.Turn],
        ["scale"] = [Channel.Scale],
        ["scale-x"] = [Channel.ScaleX],
        ["scale-y"] = [Channel.ScaleY],
        ["tint"] = [Channel.Red, Channel.Green, Channel.Blue],
        ["alpha"] = [Channel.Alpha],
        ["hidden"] = [Channel.Hidden],
        ["picture"] = [Channel.Picture],
    };

    readonly PuppetFile _file;
    readonly Skeleton _skeleton;
    readonly Form[] _forms;

    public ClipReader(ContentLibrary content, PuppetFile file)
    {
        _file = file;
        _skeleton = new(file.NamesIn("parts"), part => file.All("parts", part).Last("parent"));
        // A puppet without forms gets a single one with an empty name, for which InForm returns
        // the bare action.
        _forms = [.. file.NamesIn("forms").DefaultIfEmpty("").Select(name => new Form(content, file, _skeleton, name))];
    }

    public OrderedDictionary<string, Clip> ReadAll()
    {
        var clips = new OrderedDictionary<string, Clip>();
        var entries = _file.NamesIn(Section).Select(entry => (Entry: entry, Owner: OwnerOf(entry))).ToList();
        foreach (var form in _forms)
        foreach (var (entry, owner) in entries)
        {
            var name = owner is null ? InForm(form, entry) : entry;
            // An entry owned by a form beats a shared one in either order. With a form "big", both
            // "walk" and "big walk" yield "big walk": the owned entry overwrites the shared clip,
            // or, if it came first, ContainsKey keeps the shared one out.
            if (owner == form || (owner is null && !clips.ContainsKey(name)))
                clips[name] = Read(name, entry, form);
        }
        return clips.Count > 0 ? clips : throw _file.Layers[^1].Error("a puppet needs a clip");
    }

    static string InForm(Form form, string action) => $"{form.Name} {action}".TrimStart();

    /// <summary>The one form that an entry is meant for, or null if it is for all of them.</summary>
    Form? OwnerOf(string entry) =>
        _file.All(Section, entry).Last("form") is { } named
            ? _forms.FirstOrDefault(form => form.Name == named.Text)
                ?? throw named.Unknown("form", named.Text, _forms.Select(form => form.Name))
            : _forms.FirstOrDefault(form => entry.StartsWith(form.Name + " "));

    Clip Read(string name, string entry, Form form)
    {
        // Offers the names a parent may go by, starting with this form's own version. For form
        // "big" and parent "small walk", where "small" is a form too, they are "big small walk",
        // "small walk" and "walk".
        var tables = _file.Lineage(
            Section,
            entry,
            parent => [InForm(form, parent), parent, parent[(OwnerOf(parent)?.Name.Length ?? 0)..].TrimStart()]
        );
        var (time, loops) = (tables.Last("time")?.Float ?? 1, tables.Last("loop")?.Bool ?? true);
        return new()
        {
            Name = name,
            Time = time > 0 ? time : throw tables.Last("time")!.Error("a clip's time must be above 0"),
            Loops = loops,
            Blend = (tables.Last("blend") ?? _file.Layers.Last("blend"))?.Float ?? UsualBlend,
            Skeleton = _skeleton,
            Rest = form.Rest,
            Tracks = ReadTracks([.. _file.All("always"), .. tables], loops, form),
            Pictures = [.. form.Pictures],
        };
    }

    Track[] ReadTracks(Node[] tables, bool loops, Form form)
    {
        // Later tables replace earlier tracks of the same part and channel, so the clip's own
        // tables override "always". Tracks on different channels, such as "scale" and "scale-x",
        // are both kept.
        var written = new Dictionary<(int Part, Channel Channel), Node>();
        foreach (var (part, tracks) in tables.SelectMany(table => table.Entries))
        {
            if (!tracks.IsTable && !Settings.Contains(part))
                throw tracks.Unknown("key", part, Settings);
            if (tracks.IsTable)
                foreach (var (key, track) in tracks.Entries)
                foreach (
                    var channel in Channels.GetValueOrDefault(key) ?? throw track.Unknown("track", key, Channels.Keys)
                )
                    written[(_skeleton.IndexOf(part, tracks), channel)] = track;
        }
        return
        [
            .. written.Select(w => new Track(
                w.Key.Part,
                w.Key.Channel,
                w.Value,
                loops,
                key => Number(w.Key.Channel, key)
            )),
        ];

        // Tracks hold plain floats, so each kind of value is turned into one here. A tint's node
        // is stored under three channels, and each picks its own component from the same colour.
        float Number(Channel channel, Node key) =>
            channel switch
            {
                Channel.Red => key.Color.R,
                Channel.Green => key.Color.G,
                Channel.Blue => key.Color.B,
                Channel.Hidden => key.Bool ? 1 : 0,
                Channel.Picture => form.PictureIndex(key.Text, key),
                _ => key.Float,
            };
    }
}
