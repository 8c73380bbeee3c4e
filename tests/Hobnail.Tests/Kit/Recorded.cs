using Hobnail.Engine.Input;

namespace Hobnail.Tests.Kit;

/// <summary>The routes in tests/routes, by their names without the extension.</summary>
public static class Recorded
{
    static readonly IReadOnlyDictionary<string, string> Files = Play.Content.Files("../tests/routes", ".route");

    public static IEnumerable<string> Names => Files.Keys;

    public static Route Route(string name) => Hobnail.Engine.Input.Route.Read(Files[name]);
}
