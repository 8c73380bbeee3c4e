/*
 * Finds by reflection which of Behaviour's virtual methods a class overrides, and packs them into
 * one set of bits. Of answers from a cache shared by the whole process and calls Inspect only for
 * a type not seen before. Methods are matched to flags by name, so a flag and its method must be
 * renamed together.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Hobnail.Engine.Scenes;

/// <summary>The virtual methods of <see cref="Behaviour"/>, as a set.</summary>
[Flags]
enum Callback
{
    OnCreate = 1 << 0,
    OnEnabled = 1 << 1,
    OnFirstFrame = 1 << 2,
    OnPhysicsStep = 1 << 3,
    OnFrame = 1 << 4,
    OnLateFrame = 1 << 5,
    OnContactBegin = 1 << 6,
    OnContactStay = 1 << 7,
    OnContactEnd = 1 << 8,
    OnVisible = 1 << 9,
    OnInvisible = 1 << 10,
}

/// <summary>Knows which callbacks a class overrides, so that the rest cost nothing.</summary>
static class Callbacks
{
    static readonly ConcurrentDictionary<Type, Callback> Overridden = [];

    public static Callback Of(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type behaviour
    ) => Overridden.TryGetValue(behaviour, out var known) ? known : Overridden[behaviour] = Inspect(behaviour);

    static Callback Inspect(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type behaviour
    )
    {
        Callback found = 0;
        // Inherited overrides are returned too, so a class also gets the callbacks of its base
        // classes. Overriding OnFrame and OnVisible gives 16 | 512 = 528.
        foreach (var method in behaviour.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
            if (
                method.IsVirtual
                && method.DeclaringType != typeof(Behaviour)
                && Enum.TryParse(method.Name, out Callback callback)
            )
                found |= callback;
        return found;
    }
}
