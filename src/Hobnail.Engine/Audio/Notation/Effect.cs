/*
 * Reads the layers of an effect through the band and a staff of their own, then joins their notes
 * into one array. Layers overlap freely, since each counts its times from the effect's start.
 */
using Hobnail.Engine.Audio.Synthesis;
using Hobnail.Engine.Content;

namespace Hobnail.Engine.Audio.Notation;

/// <summary>Reads a sound effect: a few layers, each an instrument with a short run of notes.</summary>
static class Effect
{
    public static Note[] Read(Node effect, Band band)
    {
        var layers = effect.Allow("volume", "layers").Required("layers");
        var volume = effect["volume"]?.Between(0, 8) ?? 1;
        Note[] notes = [.. layers.Items.SelectMany(layer => ReadLayer(layer, band, volume))];
        return notes.Length > 0 ? notes : throw layers.Error("there is no note to play");
    }

    static IEnumerable<Note> ReadLayer(Node layer, Band band, float volume)
    {
        var play = layer.Required("play");
        // The layer's own keys are passed along because the band checks the whole table.
        var staff = new Staff(band.Read(layer, "play", "step", "at"), play);
        var step = layer.Required("step").Between(0.005f, 10);
        var start = layer["at"]?.Between(0, 10) ?? 0;
        // With "at" 0.1 and a step of 0.05, the third word starts at 0.2.
        foreach (var (i, word) in Staff.Words(play.Text).Index())
            staff.Write(word, start + i * step, step, volume);
        return staff.Notes;
    }
}
