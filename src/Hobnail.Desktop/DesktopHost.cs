using System.Diagnostics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Desktop;

/// <summary>The shipped game's surroundings: a fault is reported once and play goes on, and pages open in the browser.</summary>
sealed class DesktopHost(TextWriter errors) : Host
{
    readonly HashSet<(Type Culprit, Type Fault, string? Trace)> _reported = [];

    public override void LogError(string line) => errors.WriteLine(line);

    public override bool Survives(Exception fault, Component culprit)
    {
        if (_reported.Add((culprit.GetType(), fault.GetType(), fault.StackTrace)))
            LogError($"Fault in scene \"{culprit.World.Scene.Name}\", {culprit}: {fault}");
        return true;
    }

    protected override void Open(Uri page)
    {
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception trouble)
        {
            LogError($"{page} cannot be opened: {trouble.Message}");
        }
    }
}
