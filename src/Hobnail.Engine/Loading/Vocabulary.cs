using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Hobnail.Engine.Content;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Loading;

/// <summary>The names that a game's content files may use: its components and the engine's, its layers and its tags.</summary>
/// <param name="layers">A class of integer constants.</param>
/// <param name="tags">A class of string constants.</param>
public sealed class Vocabulary(
    Assembly game,
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] Type layers,
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] Type tags
) : IShared
{
    readonly Dictionary<string, int> _layers = layers
        .GetFields()
        .Where(f => f.IsLiteral)
        .ToDictionary(f => f.Name, f => (int)f.GetValue(null)!);
    readonly HashSet<string> _tags = [SceneObject.Untagged, .. tags.GetFields().Select(f => (string)f.GetValue(null)!)];

    readonly ConcurrentDictionary<string, HashSet<string>> _familySettings = [];

    public IReadOnlyDictionary<string, ComponentKind> Components { get; } =
        KindsIn(typeof(World).Assembly).Concat(KindsIn(game)).ToDictionary(kind => kind.Type.Name);

    /// <summary>The abstract classes of components. Settings under such a name go to whichever component is of that class.</summary>
    public IReadOnlySet<string> Families =>
        field ??= Components.Values.SelectMany(kind => FamiliesOf(kind.Type)).ToHashSet();

    /// <summary>A component's families, the widest first.</summary>
    public static IEnumerable<string> FamiliesOf(Type component) =>
        component.BaseType is { } parent && parent != typeof(Component)
            ? FamiliesOf(parent).Concat(parent.IsAbstract ? [parent.Name.Split('`')[0]] : [])
            : [];

    /// <summary>The names of the settings that any component of a family has.</summary>
    internal IReadOnlySet<string> SettingsOf(string family) =>
        _familySettings.GetOrAdd(
            family,
            _ =>
                [
                    .. Components
                        .Values.Where(kind => FamiliesOf(kind.Type).Contains(family))
                        .SelectMany(kind => Setting.Of(kind.Type).Keys),
                ]
        );

    /// <summary>
    /// Every class of component that an assembly offers. Nothing in the code names most of them, so the published build
    /// keeps the game's assemblies whole, and with them everything found here.
    /// </summary>
    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2026",
        Justification = "The game's assemblies are kept whole by the published build"
    )]
    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2062",
        Justification = "The game's assemblies are kept whole by the published build"
    )]
    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2072",
        Justification = "The game's assemblies are kept whole by the published build"
    )]
    static List<ComponentKind> KindsIn(Assembly assembly)
    {
        var kinds = new List<ComponentKind>();
        foreach (var type in assembly.GetExportedTypes())
            if (type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
                kinds.Add(new(type));
        return kinds;
    }

    public int Layer(Node name) =>
        _layers.TryGetValue(name.Text, out var layer) ? layer : throw name.Unknown("layer", name.Text, _layers.Keys);

    /// <summary>Returns the game's own string, so that equal tags are the same reference and compare at once.</summary>
    public string Tag(Node name) =>
        _tags.TryGetValue(name.Text, out var tag) ? tag : throw name.Unknown("tag", name.Text, _tags);
}
