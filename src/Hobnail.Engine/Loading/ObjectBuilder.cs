/*
 * Turns a template or a scene's placements into live objects of a world. BuildTree makes each
 * object with its components and children, but only queues the settings in _unset; ApplySettings
 * works through that queue once every tree stands. A scene is then checked for settings still
 * missing, and last its components are fitted to the cells they span. Both lists are filled and
 * never emptied, so each build needs a builder of its own.
 */
using System.Numerics;
using Hobnail.Engine.Content;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Loading;

/// <summary>Builds objects from their descriptions: first all the trees, then the settings, so that links can point anywhere.</summary>
sealed class ObjectBuilder(World world)
{
    /// <summary>
    /// Keys that BuildTree must not take for components. A key that is neither here nor a family is
    /// looked up as a component and fails if unknown, so a new object key has to be added here.
    /// </summary>
    static readonly string[] ObjectKeys =
    [
        "extends",
        "template",
        "name",
        "tag",
        "layer",
        "active",
        "at",
        "turn",
        "scale",
        "mark",
        "span",
        "origin",
        "children",
    ];

    readonly List<SceneObject> _roots = [];
    readonly List<(Component Component, Node Settings)> _unset = [];

    /// <summary>The point of its cells that an object is placed at.</summary>
    enum Origin
    {
        Middle,
        Feet,
        Top,
    }

    public SceneObject Build(Blueprint blueprint)
    {
        _roots.Add(BuildTree(blueprint.Name, blueprint.Description, null));
        ApplySettings();
        return _roots[0];
    }

    public List<SceneObject> Build(SceneFile scene)
    {
        foreach (var (description, cells, source) in scene.Placements)
        {
            var root = BuildTree(description["template"]?.Text ?? "Object", description, null);
            root.Source = source;
            // The anchor is added to the position that "at" gave, which so becomes an offset from
            // it.
            if (cells is { } span)
                root.Position += Anchor(span, description["origin"]?.Enum<Origin>() ?? Origin.Middle);
            _roots.Add(root);
        }
        ApplySettings();
        CheckComplete();

        // Roots were added in the order of the placements, so the two lists pair up. The parts are
        // gathered into a list first, so that Span may change the tree while they are visited.
        foreach (var (root, (description, cells, _)) in _roots.Zip(scene.Placements))
            if (cells is { } span && description["span"] is { IsFalse: false })
                foreach (var part in root.Tree().SelectMany(o => o.Components.ToArray()).OfType<ISpanning>().ToList())
                    part.Span(span);
        return _roots;
    }

    SceneObject BuildTree(string name, Node description, SceneObject? parent)
    {
        // A scale given as a single number holds for both axes: 0.5 gives (0.5, 0.5).
        var built = new SceneObject(world, description["name"]?.Text ?? name, parent)
        {
            Source = description,
            Tag = description["tag"] is { } tag ? world.Vocabulary.Tag(tag) : SceneObject.Untagged,
            Layer = description["layer"] is { } layer ? world.Vocabulary.Layer(layer) : 0,
            Active = description["active"]?.Bool ?? true,
            LocalPose = new(
                description["at"]?.Vector ?? Vector2.Zero,
                description["turn"]?.Float ?? 0,
                description["scale"] is { } scale
                    ? scale.IsNumber
                        ? new(scale.Float)
                        : scale.Vector
                    : Vector2.One
            ),
        };

        // A component or child set to false takes away an inherited one.
        foreach (var (key, settings) in description.Table)
            if (world.Vocabulary.Families.Contains(key))
                CheckFamily(key, settings);
            else if (!ObjectKeys.Contains(key) && ComponentNamed(key, settings) is var kind && !settings.IsFalse)
            {
                var component = built.Add((Component)Activator.CreateInstance(kind.Type)!);
                // Family settings are queued before the component's own table, which is therefore
                // applied last and can override them.
                foreach (var family in Vocabulary.FamiliesOf(kind.Type))
                    if (description[family] is { IsFalse: false } shared)
                        _unset.Add((component, shared));
                _unset.Add((component, settings));
            }
        foreach (var (childName, child) in description["children"]?.Table ?? [])
            if (!child.IsFalse)
                BuildTree(childName, Blueprint.Expand(world.Content, child), built);
        return built;
    }

    /// <summary>The object may have no component of the family, and then nothing else would read these names.</summary>
    void CheckFamily(string family, Node settings)
    {
        if (settings.IsFalse)
            return;
        var known = world.Vocabulary.SettingsOf(family);
        foreach (var (name, value) in settings.Table)
            if (!known.Contains(name))
                throw value.Unknown($"{family} field", name, known);
    }

    /// <summary>
    /// BuildTree calls this before its test for false, so even a component being taken away must
    /// have a known name.
    /// </summary>
    ComponentKind ComponentNamed(string name, Node where) =>
        world.Vocabulary.Components.GetValueOrDefault(name)
        ?? throw where.Unknown("component", name, world.Vocabulary.Components.Keys.Concat(ObjectKeys));

    void ApplySettings()
    {
        var reader = new SettingReader(world, _roots);
        foreach (var (component, settings) in _unset)
            reader.Apply(settings, component, component.Object);
        // This needs a second loop, because a component's settings may come from several entries
        // of the queue.
        foreach (var (component, settings) in _unset)
            if ((component as IChecked)?.Problem() is { } problem)
                throw settings.Error(problem);
    }

    /// <summary>For scenes only: a template may leave a setting to whoever extends, places or spawns it.</summary>
    void CheckComplete()
    {
        // A component is queued once for its own table and once for each family table that applies
        // to it, hence Distinct.
        foreach (var component in _unset.Select(entry => entry.Component).Distinct())
        foreach (var setting in Setting.Of(component.Kind).Values)
            if (setting.IsNeeded && setting.Get(component) is null)
                throw component.Object.Mistake($"the {component} needs its {setting.Name}");
    }

    /// <summary>
    /// For a span with Left 2, Bottom 3, one column, two rows and Tile 1, the centre is (2.5, 4),
    /// so Feet gives (2.5, 3) and Top (2.5, 5).
    /// </summary>
    static Vector2 Anchor(GridSpan cells, Origin origin) =>
        cells.Center
        + new Vector2(0, cells.Size.Y / 2)
            * (
                origin == Origin.Top ? 1
                : origin == Origin.Feet ? -1
                : 0
            );
}
