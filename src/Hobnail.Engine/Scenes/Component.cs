using System.Diagnostics.CodeAnalysis;
using Hobnail.Engine.Geometry;

namespace Hobnail.Engine.Scenes;

/// <summary>
/// One aspect of a scene object. Its settings (its public fields, and properties marked <see cref="SettingAttribute"/>)
/// are what content files can set and what a copy takes along.
/// </summary>
[DynamicallyAccessedMembers(Reflected)]
public abstract class Component : Entity
{
    /// <summary>
    /// What content files, copies, callbacks and buttons find on a component by reflection, and so what a trimmed
    /// build keeps of every kind of component.
    /// </summary>
    public const DynamicallyAccessedMemberTypes Reflected =
        DynamicallyAccessedMemberTypes.PublicParameterlessConstructor
        | DynamicallyAccessedMemberTypes.PublicFields
        | DynamicallyAccessedMemberTypes.PublicProperties
        | DynamicallyAccessedMemberTypes.PublicMethods
        | DynamicallyAccessedMemberTypes.NonPublicMethods;

    public SceneObject Object { get; internal set; } = null!;
    public World World => Object.World;
    public sealed override bool IsRemoved => Object.IsRemoved;

    /// <summary>Its class, as reflection sees it.</summary>
    [DynamicallyAccessedMembers(Reflected)]
    internal Type Kind => GetType();

    [Setting]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is in play.</summary>
    public bool IsLive { get; private set; }

    /// <summary>What it adds to the bounds by which its object is judged visible.</summary>
    internal virtual Rect? OwnBounds => null;

    public T? Get<T>()
        where T : class => Object.Get<T>();

    public T Require<T>()
        where T : class => Object.Require<T>();

    public override string ToString() => $"{GetType().Name} of {Object}";

    internal virtual void Refresh()
    {
        var live = Enabled && Object is { InPlay: true };
        if (live == IsLive)
            return;
        IsLive = live;
        OnLiveChanged();
    }

    internal virtual void OnLiveChanged() { }

    internal virtual void OnMoved() { }
}

/// <summary>Lets content files set a property, and copies take it, as they do a public field.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SettingAttribute : Attribute;
