/*
 * Builds a page of cards in a single DrawList, measured in drawing units. Add turns a picture into
 * one drawing or a clip into several poses; AddCard then measures them, finds room and draws them
 * at their pivots. The cursor and the used area carry the layout from card to card, so cards
 * appear in the order they are added, and Save comes last because only then is the page's size
 * known.
 */
using System.Numerics;
using Hobnail.Art;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Graphics.Lettering;
using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Graphics.Puppets;

namespace Hobnail.Tools.Pictures;

/// <summary>Lays drawings out in labelled cards, row by row, each with its pivot marked.</summary>
sealed class ContactSheet(Painter painter, Font font, float scale)
{
    public const float PagePixels = 1900;
    public static readonly Color Page = Color.FromBytes(0x4c, 0x62, 0x84);

    const float LabelPixels = 11;
    const float Gap = 6;

    static readonly Rect Everywhere = Rect.Around(Vector2.Zero, new(1e5f));
    static readonly Color Card = Color.FromBytes(0x9c, 0xc8, 0xe0);
    static readonly Color PivotMark = Font.Plum with { A = 0.3f };

    readonly DrawList _list = painter.NewList(default);
    /// <summary>
    /// Divided by the scale, so that labels come out 11 pixels high at any scale.
    /// </summary>
    readonly TextStyle _label = new(LabelPixels / scale, Font.Plum, Alignment: Alignment.Left);
    Vector2 _cursor = new(Gap);
    Rect _used;

    delegate void Drawing(DrawList list, Matrix3x2 place);

    public void Add(Picture picture) => AddCard(picture.Id, [(list, place) => list.Add(picture, place, Color.White)]);

    public void Add(Clip clip, int moments)
    {
        // A loop's end is its start again, so it is left out, while other clips are shown to their
        // very end. With 4 moments of a 1.2 second clip, a loop is drawn at 0, 0.3, 0.6 and 0.9,
        // and any other at 0, 0.4, 0.8 and 1.2.
        var step = clip.Time / (clip.Loops ? moments : Math.Max(1, moments - 1));
        AddCard(clip.Name, [.. Enumerable.Range(0, moments).Select(i => Moment(i * step))]);

        Drawing Moment(float time) => (list, place) => clip.Draw(list, place, Color.White, time, time);
    }

    public void Save(string path)
    {
        _list.Clip = new(Vector2.Zero, _used.Max + new Vector2(Gap));
        painter.Save(_list, Page, path);
    }

    void AddCard(string label, Drawing[] drawings)
    {
        var cell = Extent(drawings).Grown(Gap / 2);
        var heading = 2 * _label.Size;
        var size = new Vector2(
            Math.Max(cell.Width * drawings.Length, font.Measure(label, _label).X + Gap),
            cell.Height + heading
        );
        // A card that would cross the right edge starts a row below the lowest card so far. One
        // that already stands at the left edge stays there, however wide it is.
        if (_cursor.X > Gap && _cursor.X + size.X > PagePixels / scale)
            _cursor = new(Gap, _used.Max.Y + Gap);

        var card = new Rect(_cursor, _cursor + size);
        _list.Clip = Everywhere;
        _list.Fill(card, Card);
        font.Draw(_list, label, _label, Matrix3x2.CreateTranslation(card.Min + new Vector2(Gap, heading) / 2));
        foreach (var (i, draw) in drawings.Index())
        {
            // If the cell reaches from -10 to 30 and the card starts at 6, the first pivot lies at
            // 16, which puts the cell's left edge back on 6.
            var pivot = card.Min + new Vector2(i * cell.Width, heading) - cell.Min;
            _list.Fill(Rect.Around(new(pivot.X + cell.Center.X, pivot.Y), new(cell.Width, 1 / scale)), PivotMark);
            _list.Fill(Rect.Around(pivot, new(1 / scale, Gap)), PivotMark);
            draw(_list, Matrix3x2.CreateTranslation(pivot));
        }
        (_used, _cursor.X) = (_used.Union(card), card.Max.X + Gap);
    }

    Rect Extent(Drawing[] drawings)
    {
        // Draws into a throwaway list and reads the corners of its quads. All the drawings share
        // the one extent, so the poses of a clip line up.
        var trial = painter.NewList(default);
        trial.Clip = Everywhere;
        foreach (var draw in drawings)
            draw(trial, Matrix3x2.Identity);
        var extent = default(Rect);
        for (var i = 0; i < trial.Count; i++)
            foreach (var (point, _) in trial[i].Corners)
                extent = extent.Union(new(point, point));
        return extent;
    }
}
