using System.Text.Json;
using Hobnail.Engine.Content;
using Hobnail.Engine.Storage;

namespace Hobnail.Tools;

/// <summary>Reads the arguments that several commands share.</summary>
static class Workbench
{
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
