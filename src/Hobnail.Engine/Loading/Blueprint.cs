/*
 * Finds a template by name among all the template files and lays its description over that of its
 * parent. Index gathers the entries of every file, Load picks one of them or returns null, and
 * Merge fetches the parent as a Blueprint in its turn. Expand does the same for a placed object.
 */
using Hobnail.Engine.Content;

namespace Hobnail.Engine.Loading;

/// <summary>A template as the files under templates/ describe it, merged over the one it extends.</summary>
public sealed class Blueprint(string name, Node description) : IAsset<Blueprint>
{
    public static string Kind => "template";

    public string Name => name;
    public Node Description => description;

    public static IEnumerable<string> Names(ContentLibrary content) => Index(content).Keys;

    public static Blueprint? Load(ContentLibrary content, string name) =>
        Index(content).TryGetValue(name, out var own) ? new(name, Merge(content, own, "extends")) : null;

    /// <summary>An object's description laid over that of the template it names, if any.</summary>
    internal static Node Expand(ContentLibrary content, Node placed) => Merge(content, placed, "template");

    /// <summary>
    /// The parent's Description is already merged with its own parent's, so one step here covers a
    /// chain of any length.
    /// </summary>
    static Node Merge(ContentLibrary content, Node own, string key) =>
        own[key] is { } parent ? own.Over(content.Get<Blueprint>(parent).Description) : own;

    static Dictionary<string, Node> Index(ContentLibrary content) =>
        content.Keep(
            "templates",
            () =>
            {
                // One dictionary serves all files, so a name may be used only once among them.
                var index = new Dictionary<string, Node>();
                foreach (var path in content.Files("templates", ".toml").Values)
                foreach (var (name, description) in content.ReadToml(path).Entries)
                    if (description["template"] is { } misplaced)
                        throw misplaced.Error("a template builds on another with \"extends\"");
                    else if (!index.TryAdd(name, description))
                        throw description.Error($"{index[name].File} already has a template \"{name}\"");
                return index;
            }
        );
}
