/*
 * Turns a button's call text into a reflection call on a component of the scene. Parse only splits
 * the text; Problem checks the names and returns a message, or null if they are known. Invoke
 * looks both up again and throws if no method fits. Both choose through Methods, so they agree on
 * which overloads count.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Hobnail.Engine.Content;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Ui;

/// <summary>
/// A call as a template writes it: "Component.Method", with a text after a blank if the method takes one. The component
/// is the nearest at or above the button, or else the scene's first.
/// </summary>
readonly record struct Binding(string Component, string Method, string[] Arguments)
{
    const BindingFlags Callable = BindingFlags.Public | BindingFlags.Instance;

    public static Binding Parse(string text)
    {
        // Splitting stops at the first blank, so "Door.Open red key" passes the single argument
        // "red key".
        var words = text.Split(' ', 2);
        var names = words[0].Split('.', 2);
        return new(names[0], names.ElementAtOrDefault(1) ?? "", words[1..]);
    }

    public string? Problem(Vocabulary vocabulary)
    {
        if (!vocabulary.Components.TryGetValue(Component, out var type))
            return Spelling.Unknown("component", Component, vocabulary.Components.Keys);
        var methods = Methods(type.Type).Select(method => method.Name).ToList();
        return methods.Contains(Method) ? null : Spelling.Unknown($"{Component} method", Method, methods);
    }

    public void Invoke(SceneObject button)
    {
        var (type, name) = (button.World.Vocabulary.Components[Component].Type, Method);
        // LastOrDefault finds the nearest component only as long as Members lists parents before
        // their children.
        var targets = button.World.Objects.OfType(type).Members;
        var target =
            targets.LastOrDefault(c => button.IsWithin(c.Object))
            ?? targets.FirstOrDefault(c => c.Object.InPlay)
            ?? throw button.Mistake($"{button} calls a {Component}, and the scene has none");
        // DoNotWrapExceptions lets a fault in the method surface as itself, not inside a
        // TargetInvocationException.
        Methods(type)
            .First(m => m.Name == name)
            .Invoke(target, BindingFlags.DoNotWrapExceptions, null, Arguments, null);
    }

    IEnumerable<MethodInfo> Methods(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)] Type type
    )
    {
        // One string parameter is expected per argument, so without a text only methods without
        // parameters match.
        var parameters = Arguments.Select(_ => typeof(string));
        return type.GetMethods(Callable)
            .Where(m => m.GetParameters().Select(p => p.ParameterType).SequenceEqual(parameters));
    }
}
