using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Loading;

/// <summary>A member of a component that content files can set and that copies take.</summary>
sealed record Setting(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    /// <summary>A field that is declared never to be null, so a content file must not leave it so.</summary>
    public bool IsNeeded { get; init; }

    /// <summary>What reflection reads of a class that has settings.</summary>
    public const DynamicallyAccessedMemberTypes Members =
        DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.PublicProperties;

    static readonly ConcurrentDictionary<Type, Dictionary<string, Setting>> Known = [];

    public static Dictionary<string, Setting> Of([DynamicallyAccessedMembers(Members)] Type component) =>
        Known.TryGetValue(component, out var known) ? known : Known[component] = Inspect(component);

    static Dictionary<string, Setting> Inspect([DynamicallyAccessedMembers(Members)] Type component)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        var nullability = new NullabilityInfoContext();
        var fields = component
            .GetFields(Public)
            .Where(f => !f.IsInitOnly)
            .Select(f => new Setting(f.Name, f.FieldType, f.GetValue, f.SetValue)
            {
                IsNeeded = !f.FieldType.IsValueType && nullability.Create(f).WriteState == NullabilityState.NotNull,
            });
        var properties = component
            .GetProperties(Public)
            .Where(p => p.IsDefined(typeof(SettingAttribute)))
            .Select(p => new Setting(p.Name, p.PropertyType, p.GetValue, p.SetValue));
        return fields.Concat(properties).DistinctBy(setting => setting.Name).ToDictionary(setting => setting.Name);
    }
}
