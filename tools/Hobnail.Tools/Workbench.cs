/*
 * Finds the recorded routes relative to the content root, and loads a profile from JSON, reporting
 * malformed text as a content error with its place.
 */
using System.Text.Json;
using Hobnail.Engine.Content;
using Hobnail.Engine.Input;
using Hobnail.Engine.Storage;
using Hobnail.Soaking;

namespace Hobnail.Tools;

/// <summary>Reads the arguments that several commands share.</summary>
static class Workbench
{
    /// <summary>The recorded routes of the repository.</summary>
    public static IReadOnlyList<RecordedRoute> Routes(ContentLibrary content) =>
        RecordedRoute.In(content, Path.Combine(content.Root, "../tests/routes"));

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
