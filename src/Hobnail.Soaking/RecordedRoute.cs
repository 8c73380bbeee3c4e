using Hobnail.Engine.Content;
using Hobnail.Engine.Input;

namespace Hobnail.Soaking;

/// <summary>A route from a folder of them, named after the scene it is played in: "1-2.diamonds" is played in 1-2.</summary>
public sealed record RecordedRoute(string Name, string Scene, Route Route)
{
    /// <summary>Every route anywhere below a folder, by name, read once for each library.</summary>
    public static IReadOnlyList<RecordedRoute> In(ContentLibrary content, string folder)
    {
        var whole = Path.GetFullPath(folder);
        return content.Keep<List<RecordedRoute>>(
            $"routes in {whole}",
            () =>
                [
                    .. content
                        .Files(whole, ".route")
                        .Select(file => new RecordedRoute(file.Key, file.Key.Split('.')[0], Route.Read(file.Value))),
                ]
        );
    }
}
