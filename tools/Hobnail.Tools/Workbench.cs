using System.Text.Json;
using Hobnail.Engine.Content;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Storage;

namespace Hobnail.Tools;

/// <summary>Reads the arguments that several commands share.</summary>
static class Workbench
{
    /// <summary>One of the game's scenes by name, or a draft from anywhere by its path.</summary>
    public static SceneFile Scene(ContentLibrary content, string nameOrPath) =>
        File.Exists(nameOrPath)
            ? SceneFile.Parse(content, Path.GetFileNameWithoutExtension(nameOrPath), File.ReadAllText(nameOrPath))
            : content.Get<SceneFile>(nameOrPath);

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
