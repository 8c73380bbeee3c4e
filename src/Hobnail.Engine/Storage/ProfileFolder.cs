using System.Text.Json;

namespace Hobnail.Engine.Storage;

/// <summary>Keeps a store on disk, so that a crash at any moment leaves either the old profile or the new one.</summary>
public sealed class ProfileFolder(string folder, Action<string> warn)
{
    readonly string _profile = Path.Combine(folder, "profile.json");
    readonly string _backup = Path.Combine(folder, "profile.backup.json");
    readonly string _draft = Path.Combine(folder, "profile.tmp");
    bool _warned;

    /// <summary>The stored profile, else its backup, else an empty one. It saves itself here from then on.</summary>
    public Store Open()
    {
        try
        {
            var store = Read(_profile) ?? Read(_backup) ?? new();
            store.Save = Write;
            return store;
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            // What could not be read may still be good, so nothing is saved over it.
            WarnOnce(trouble);
            return new();
        }
    }

    Store? Read(string path)
    {
        try
        {
            return File.Exists(path) ? Store.FromJson(File.ReadAllBytes(path)) : null;
        }
        catch (JsonException)
        {
            var aside = Enumerable
                .Range(1, int.MaxValue)
                .Select(n => Path.Combine(folder, $"profile.damaged-{n}.json"))
                .First(name => !Path.Exists(name));
            File.Move(path, aside);
            warn($"{path} is damaged; it has been kept as {aside}.");
            return null;
        }
    }

    void Write(byte[] json)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using (var draft = File.Create(_draft))
            {
                draft.Write(json);
                draft.Flush(flushToDisk: true);
            }
            if (File.Exists(_profile))
                File.Replace(_draft, _profile, _backup);
            else
                File.Move(_draft, _profile);
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            WarnOnce(trouble);
        }
    }

    void WarnOnce(Exception trouble)
    {
        if (!_warned)
            warn($"Progress cannot be saved in {folder}: {trouble.Message}");
        _warned = true;
    }
}
