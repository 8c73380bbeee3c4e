using System.Text.Json;
using Hobnail.Engine.Content;
using Hobnail.Engine.Input;
using Hobnail.Engine.Storage;

namespace Hobnail.Tools;

/// <summary>Reads the arguments that several commands share.</summary>
static class Workbench
{
    /// <summary>The recorded routes, each named after its scene.</summary>
    public static List<(string Name, string Scene, Route Route)> Routes(ContentLibrary content) =>
        content.Keep<List<(string, string, Route)>>(
            "routes",
            () =>
                [
                    .. content
                        .Files("../tests/routes", ".route")
                        .Select(file => (file.Key, file.Key.Split('.')[0], Route.Read(file.Value))),
                ]
        );

    public static Store Profile(FileInfo? file)
    {
        try
        {
            return file is null ? new() : Store.FromJson(File.ReadAllBytes(file.FullName));
        }
        catch (JsonException mistake)
        {
            throw new ContentException(
                file!.Name,
                (int)(mistake.LineNumber ?? 0) + 1,
                "expected a JSON object of keys and values"
            );
        }
    }
}
