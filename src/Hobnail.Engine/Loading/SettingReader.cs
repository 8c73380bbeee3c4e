using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Reflection;
using Hobnail.Engine.Content;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Loading;

/// <summary>Turns what a content file says into the value that a setting's type asks for.</summary>
sealed class SettingReader(World world, IReadOnlyList<SceneObject> roots)
{
    /// <summary>For each kind of asset, the reader of it, which any world may call with itself as the target.</summary>
    static readonly ConcurrentDictionary<Type, Func<SettingReader, Node, object>> AssetReaders = [];

    public void Apply(Node values, Component target, SceneObject owner) => Apply(values, target, target.Kind, owner);

    object Apply(Node values, object target, [DynamicallyAccessedMembers(Setting.Members)] Type type, SceneObject owner)
    {
        var settings = Setting.Of(type);
        foreach (var (name, value) in values.Table)
        {
            var setting =
                settings.GetValueOrDefault(name) ?? throw value.Unknown($"{type.Name} field", name, settings.Keys);
            setting.Set(target, Read(value, Nullable.GetUnderlyingType(setting.Type) ?? setting.Type, owner));
        }
        return target;
    }

    object? Read(Node value, Type type, SceneObject owner) =>
        type switch
        {
            _ when type == typeof(float) => value.Float,
            _ when type == typeof(int) => value.Int,
            _ when type == typeof(bool) => value.Bool,
            _ when type == typeof(string) => value.Text,
            _ when type == typeof(Vector2) => value.Vector,
            _ when type == typeof(Vector3) => value.Items is [var x, var y, var z]
                ? new Vector3(x.Float, y.Float, z.Float)
                : throw value.Error("expected [x, y, z]"),
            _ when type == typeof(Color) => value.Color,
            _ when type == typeof(LayerMask) => LayerMask.Of([.. value.Items.Select(world.Vocabulary.Layer)]),
            { IsEnum: true } => value.Enum(type),
            { IsArray: true } => ReadList(value, type.GetElementType()!, owner),
            { IsClass: true } when value.IsFalse => null,
            _ when type == typeof(Template) => world.Template(value.Text, value),
            _ when type.IsAssignableTo(typeof(Entity)) || type.IsInterface => ReadLink(value, type, owner),
            _ when type.IsAssignableTo(typeof(IShared)) => AssetReaderFor(type)(this, value),
            _ when value.IsTable => ReadTable(value, type, owner),
            _ => throw value.Error($"a {type.Name} cannot be written like this"),
        };

    Array ReadList(Node list, Type itemType, SceneObject owner)
    {
        var items = Array.CreateInstance(itemType, list.Items.Count);
        for (var i = 0; i < items.Length; i++)
            items.SetValue(Read(list.Items[i], itemType, owner), i);
        return items;
    }

    /// <summary>A link is a path such as "Flag", "..", "." or "Display/Pause". With a final "?" it may lead nowhere.</summary>
    object? ReadLink(Node link, Type type, SceneObject owner)
    {
        var path = link.Text.TrimEnd('?').Split('/');
        var target = path[0] is "." or ".." ? Step(owner, path[0]) : Nearest(owner, path[0]);
        target = path[1..].Aggregate(target, (from, name) => from is null ? null : Step(from, name));
        if (target is null)
            return link.Text.EndsWith('?')
                ? null
                : throw link.Unknown("link", link.Text, roots.SelectMany(root => root.Tree()).Select(o => o.Name));

        if (type == typeof(SceneObject))
            return target;
        return target.Components.ToArray().FirstOrDefault(type.IsInstanceOfType)
            ?? throw link.Error($"\"{target}\" has no {type.Name}");
    }

    static SceneObject? Step(SceneObject from, string name) =>
        name switch
        {
            "." => from,
            ".." => from.Parent,
            _ => from.Child(name),
        };

    /// <summary>Looks below the owner, then below each of its ancestors, then in the whole scene.</summary>
    SceneObject? Nearest(SceneObject? from, string name) =>
        from is not null
            ? from.Child(name) ?? Nearest(from.Parent, name)
            : roots.FirstOrDefault(root => root.Name == name)
                ?? roots.Select(root => root.Child(name)).FirstOrDefault(found => found is not null);

    /// <summary>
    /// A setting written as a table of its own settings. Only the game's own classes are written so, and the published
    /// build keeps the game's assemblies whole.
    /// </summary>
    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2067",
        Justification = "A setting's class belongs to the game's assemblies, which the published build keeps whole"
    )]
    object ReadTable(Node value, Type type, SceneObject owner) =>
        Apply(value, Activator.CreateInstance(type)!, type, owner);

    // The method is looked up where it is made generic, so that a trimmed build can see which one it is.
    static Func<SettingReader, Node, object> AssetReaderFor(Type type) =>
        AssetReaders.TryGetValue(type, out var known)
            ? known
            : AssetReaders[type] = typeof(SettingReader)
                .GetMethod(nameof(ReadAsset), BindingFlags.NonPublic | BindingFlags.Instance)!
                .MakeGenericMethod(type)
                .CreateDelegate<Func<SettingReader, Node, object>>();

    T ReadAsset<T>(Node name)
        where T : class, IAsset<T> => world.Content.Get<T>(name);
}
