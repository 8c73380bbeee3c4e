using System.Diagnostics;
using Hobnail.Engine.Content;
using Hobnail.Engine.Scenes;

namespace Hobnail.Desktop;

/// <summary>The shipped game's surroundings: a fault is reported once and play goes on, and pages open in the browser.</summary>
sealed class DesktopHost(TextWriter errors) : Host
{
    // Not told apart by stack trace, which changes whenever the runtime recompiles a hot method.
    readonly HashSet<(Type Culprit, Type Fault, string Message)> _reported = [];

    public override void LogError(string line) => errors.WriteLine(line);

    public override bool Survives(Exception fault, Component culprit)
    {
        if (_reported.Add((culprit.GetType(), fault.GetType(), fault.Message)))
            LogError(
                $"Fault in scene \"{culprit.World.Scene.Name}\", {culprit}: {(fault is ContentException ? fault.Message : fault)}"
            );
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
