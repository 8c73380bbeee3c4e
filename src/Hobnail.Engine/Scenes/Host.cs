namespace Hobnail.Engine.Scenes;

/// <summary>What a world asks of the program around it. This one, for headless play, only takes notes.</summary>
public class Host
{
    const int LinesKept = 100;

    readonly Queue<string> _log = [];

    public IReadOnlyCollection<string> RecentLog => _log;
    public Uri? Opened { get; private set; }
    public bool QuitRequested { get; private set; }

    public virtual void Log(string line)
    {
        if (_log.Count == LinesKept)
            _log.Dequeue();
        _log.Enqueue(line);
    }

    public virtual void LogError(string line) => Log(line);

    public void Quit() => QuitRequested = true;

    /// <summary>Opens a web page. Anything but an http or https address is ignored.</summary>
    public void OpenPage(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Open(page);
    }

    /// <summary>Whether play goes on after a component has thrown.</summary>
    public virtual bool Survives(Exception fault, Component culprit) => false;

    protected virtual void Open(Uri page) => Opened = page;
}
