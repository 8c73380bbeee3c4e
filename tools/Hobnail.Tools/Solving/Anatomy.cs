/*
 * Compiles, per class, one delegate that passes the references an object holds to a visitor and
 * one that copies a saved object's fields over a live one. Of looks the pair up by runtime type
 * and has Dissect build it on first use. The walkers are expression trees that unfold structs and
 * arrays in place; the overwriters are emitted IL. Both go one object deep, so following the graph
 * further is up to the caller.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Hobnail.Engine.Content;

namespace Hobnail.Tools.Solving;

/// <summary>How to walk and to overwrite the objects of one class, compiled once: a search does both by the million.</summary>
sealed record Anatomy(Action<object, Action<object?>> VisitReferences, Action<object, object> Overwrite)
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Shared by all threads. Two of them may dissect the same class at once, but only one result
    /// is kept.
    /// </summary>
    static readonly ConcurrentDictionary<Type, Anatomy?> Known = [];

    /// <summary>Null for a class whose objects never change.</summary>
    public static Anatomy? Of(Type type) => Known.GetOrAdd(type, Dissect);

    /// <summary>
    /// Reaches the protected MemberwiseClone without reflection. The copy shares all referenced
    /// objects with the original.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    public static extern object ShallowCopy(object original);

    /// <summary>
    /// Arrays cannot change length, so a saved copy always fits the live one. Delegates cannot
    /// change either and need no overwriting, but their targets can, so those are still visited.
    /// </summary>
    static Anatomy? Dissect(Type type) =>
        IsConstant(type) ? null
        : type.IsArray ? new(Walker(type), (live, saved) => Array.Copy((Array)saved, (Array)live, ((Array)live).Length))
        : type.IsAssignableTo(typeof(Delegate)) ? new(VisitTargets, (_, _) => { })
        : new(Walker(type), Overwriter(type));

    static bool IsConstant(Type type) =>
        type == typeof(string)
        || type.IsValueType
        || type.IsAssignableTo(typeof(IShared))
        || type.IsAssignableTo(typeof(MemberInfo));

    /// <summary>
    /// A delegate to a static method usually has no target, so the visitor has to accept null.
    /// </summary>
    static void VisitTargets(object call, Action<object?> visit)
    {
        foreach (var single in Delegate.EnumerateInvocationList((Delegate)call))
            visit(single.Target);
    }

    static Action<object, Action<object?>> Walker(Type type)
    {
        var (part, visit) = (Expression.Parameter(typeof(object)), Expression.Parameter(typeof(Action<object?>)));
        var typed = Expression.Convert(part, type);
        var visits = type.IsArray ? VisitItems(typed, visit) : VisitFields(typed, visit);
        // The Empty at the end gives the block a body even when the type has nothing to visit.
        return Expression
            .Lambda<Action<object, Action<object?>>>(Expression.Block([.. visits, Expression.Empty()]), part, visit)
            .Compile();
    }

    /// <summary>
    /// Works from the declared type. A struct is unfolded field by field, so a field of type (int,
    /// Node) leads to a visit of its Item2 only. Primitives have to be stopped first, because an
    /// int's own field is again an int and the unfolding would never end.
    /// </summary>
    static IEnumerable<Expression> Visit(Expression value, Expression visit) =>
        value.Type switch
        {
            { IsPrimitive: true } or { IsPointer: true } => [],
            { IsValueType: true } => VisitFields(value, visit),
            _ => IsConstant(value.Type) ? [] : [Expression.Invoke(visit, value)],
        };

    static IEnumerable<Expression> VisitFields(Expression holder, Expression visit) =>
        FieldsOf(holder.Type).SelectMany(field => Visit(Expression.Field(holder, field), visit));

    static IEnumerable<Expression> VisitItems(Expression array, Expression visit)
    {
        var (index, done) = (Expression.Variable(typeof(int)), Expression.Label());
        // The array's shape is tested first, because ArrayIndex with a single index suits only
        // one-dimensional arrays. Items that lead nowhere, as in int[] or string[], give no loop
        // at all.
        if (!array.Type.IsSZArray || Visit(Expression.ArrayIndex(array, index), visit).ToList() is not [_, ..] each)
            return [];
        var step = Expression.IfThenElse(
            Expression.LessThan(index, Expression.ArrayLength(array)),
            Expression.Block([.. each, Expression.PreIncrementAssign(index)]),
            Expression.Break(done)
        );
        return [Expression.Block([index], Expression.Loop(step, done))];
    }

    /// <summary>Emitted, since an expression may not assign to a read-only field.</summary>
    static Action<object, object> Overwriter(Type type)
    {
        // Skipping visibility checks lets the method reach private fields.
        var method = new DynamicMethod(
            nameof(Overwrite),
            null,
            [typeof(object), typeof(object)],
            restrictedSkipVisibility: true
        );
        var code = method.GetILGenerator();
        foreach (var field in FieldsOf(type))
        {
            // Argument 0 is the live object and argument 1 the saved one. No cast is emitted, so
            // both must be of this very class.
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Ldfld, field);
            code.Emit(OpCodes.Stfld, field);
        }
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }

    /// <summary>
    /// Climbs the base classes one by one, since GetFields on a derived class leaves out the
    /// private fields of its bases.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));
}
