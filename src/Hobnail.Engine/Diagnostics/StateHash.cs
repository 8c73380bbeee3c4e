/*
 * Boils a world down to 16 hex digits by walking its objects and their components in order and
 * mixing what it finds into one running hash. Add chooses how a value counts, and AddFields opens
 * up other objects by reflection, calling Add again until the depth runs out. Because each step
 * builds on the last, the same values in another order give another result.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Reflection;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Diagnostics;

/// <summary>A fingerprint of every object's state, for telling whether two games have played the same.</summary>
[RequiresUnreferencedCode("Reads every field of whatever the objects hold, which a trimmed build may have removed")]
public sealed class StateHash
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Deep enough for a component, a record that it holds, and a struct in that.</summary>
    const int Depth = 3;

    /// <summary>
    /// Reflection is slow, so each type's field list is looked up once and shared by later hashes.
    /// </summary>
    static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = [];

    // FNV-1a.
    ulong _hash = 0xCBF29CE484222325;

    public static string Of(World world)
    {
        var state = new StateHash();
        foreach (var o in world.AllObjects)
        {
            foreach (var value in (object[])[o.Name, o.Tag, o.Layer, o.Active, o.Pose])
                state.Add(value, Depth);
            foreach (var component in o.Components)
                state.AddFields(component, Depth);
        }
        return state._hash.ToString("x16");
    }

    void Add(object? value, int depth)
    {
        switch (value)
        {
            case string text:
                foreach (var letter in text)
                    Mix(letter);
                // The length marks where a text ends: without it "ab", "c" would hash like "a",
                // "bc".
                Mix(text.Length);
                break;
            case Enum or Vector2 or bool or int or float:
                Add(value.ToString(), depth);
                break;
            // A link counts only as live or removed, which keeps the walk from wandering into
            // other objects.
            case Entity linked:
                Mix(linked.IsRemoved ? 1 : 2);
                break;
            case ICollection items:
                foreach (var item in items)
                    Add(item, depth);
                break;
            // Longer numbers are readings of the world's clock, which depend on when the scene was loaded.
            case null or long or double or World or Template or Content.IShared or Delegate or IEnumerable:
                break;
            default:
                // Only opening an object costs depth; items of a collection keep the depth of the
                // collection itself.
                if (depth > 0)
                    AddFields(value, depth - 1);
                break;
        }
    }

    void AddFields(object holder, int depth)
    {
        foreach (var field in Fields.GetOrAdd(holder.GetType(), FieldsOf))
            Add(field.GetValue(holder), depth);
    }

    /// <summary>
    /// Going through uint stops a negative number from filling the upper 32 bits with ones.
    /// </summary>
    void Mix(int bits) => _hash = (_hash ^ (uint)bits) * 0x100000001B3;

    /// <summary>
    /// Reflection does not return a base class's private fields for a derived type, so each level
    /// is asked for its own. Entity's are left out.
    /// </summary>
    static FieldInfo[] FieldsOf(Type? type) =>
        type is null || type == typeof(Entity) ? [] : [.. type.GetFields(OwnFields), .. FieldsOf(type.BaseType)];
}
