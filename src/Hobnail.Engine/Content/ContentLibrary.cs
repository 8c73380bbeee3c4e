using System.Collections.Concurrent;

namespace Hobnail.Engine.Content;

/// <summary>The content folder. Each asset is loaded when first asked for and then kept; any thread may ask.</summary>
public sealed class ContentLibrary(string root) : IShared
{
    readonly ConcurrentDictionary<(Type, string), object> _loaded = [];

    [ThreadStatic]
    static List<(Type, string)>? _loading;

    public string Root { get; } = root;

    /// <summary>The nearest folder called "content" beside the program or above it.</summary>
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Path.Combine(folder.FullName, "content") is var path && Directory.Exists(path))
                return path;
        throw new ContentException($"There is no content folder beside {AppContext.BaseDirectory}");
    }

    /// <param name="asker">Where the name was written, to be blamed if it is wrong.</param>
    public T Get<T>(string name, Node? asker = null)
        where T : class, IAsset<T>
    {
        if (Find<T>(name, asker) is { } asset)
            return asset;
        var problem = Spelling.Unknown(T.Kind, name, T.Names(this));
        throw asker?.Error(problem) ?? new ContentException(problem);
    }

    public T Get<T>(Node name)
        where T : class, IAsset<T> => Get<T>(name.Text, name);

    public T? Find<T>(string name, Node? asker = null)
        where T : class, IAsset<T>
    {
        var key = (typeof(T), name);
        if (_loaded.TryGetValue(key, out var known))
            return (T)known;

        var loading = _loading ??= [];
        if (loading.Contains(key))
            throw asker?.Error($"\"{name}\" is built on itself")
                ?? new ContentException($"\"{name}\" is built on itself");
        loading.Add(key);
        try
        {
            return T.Load(this, name) is { } asset ? (T)_loaded.GetOrAdd(key, asset) : null;
        }
        finally
        {
            loading.Remove(key);
        }
    }

    /// <summary>The paths of one kind of file anywhere below a folder, by their names without the extension.</summary>
    public IReadOnlyDictionary<string, string> Files(string folder, string extension) =>
        Keep($"{folder}/*{extension}", () => Index(Path.Combine(Root, folder), extension));

    /// <summary>Works something out from the files once, such as an index of them.</summary>
    public T Keep<T>(string key, Func<T> make)
        where T : class => (T)_loaded.GetOrAdd((typeof(T), key), _ => make());

    public Node ReadToml(string path) => Toml.Parse(File.ReadAllText(path), Describe(path));

    /// <summary>A path as error messages give it.</summary>
    public string Describe(string path) => Path.GetRelativePath(Path.Combine(Root, ".."), path).Replace('\\', '/');

    SortedDictionary<string, string> Index(string folder, string extension)
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        if (!Directory.Exists(folder))
            return files;
        foreach (var path in Directory.EnumerateFiles(folder, "*" + extension, SearchOption.AllDirectories))
            if (Path.GetFileNameWithoutExtension(path) is var name && !files.TryAdd(name, path))
                throw new ContentException(Describe(path), 1, $"{Describe(files[name])} has the same name");
        return files;
    }
}
