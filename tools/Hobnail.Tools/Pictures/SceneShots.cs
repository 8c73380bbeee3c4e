/*
 * Paints a world to a PNG, either through its own camera or as a whole. Whole measures the scene,
 * wakes what sleeps in it, then draws it strip by strip into a reused list and copies each strip
 * to its place on the page, with a ruler below. It changes the world on the way: time stays slowed
 * and an extra camera remains, so the world is of no use for further play.
 */
using System.Numerics;
using Hobnail.Art;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Graphics.Lettering;
using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Enemies.Common.Spawning;

namespace Hobnail.Tools.Pictures;

/// <summary>Pictures of a running world.</summary>
static class SceneShots
{
    const float RulerPixels = 22;
    const int ColumnsPerNumber = 10;

    /// <summary>What the window would show now.</summary>
    public static void Screen(World world, float scale, string path)
    {
        var painter = new Painter(world.Content, scale);
        var list = painter.NewList(Camera.ScreenSize);
        new View(world).Draw(list);
        painter.Save(list, Color.Black, path);
    }

    /// <summary>A scene from end to end, cut into strips that lie one below the other, with its columns numbered.</summary>
    /// <param name="scale">Pixels to a drawing unit.</param>
    public static void Whole(World world, float scale, string path)
    {
        // Measured before the waking, because the camera that wakes the scene is sized and placed
        // by it.
        var whole = Extent(world);
        WakeAll(world, whole);

        var pixelsPerUnit = scale * Picture.Unit;
        // A scene 4000 pixels wide gives 4000 / 1900, rounded up to 3 strips of 1333 pixels each.
        // All strips are equally wide, so the last one is full too.
        var strips = (int)MathF.Ceiling(whole.Width * pixelsPerUnit / ContactSheet.PagePixels);
        var area = new Rect(whole.Min, new(whole.Min.X + whole.Width / strips, whole.Max.Y));
        var canvas = Vector2.Round(area.Size * pixelsPerUnit);
        // From the top of one strip to the top of the next. With strips 400 pixels high, the
        // second starts at 422 and its ruler at 822.
        var pitch = new Vector2(0, canvas.Y + RulerPixels);

        var painter = new Painter(world.Content);
        var (page, strip) = (painter.NewList(new(canvas.X, pitch.Y * strips)), painter.NewList(canvas));
        for (var i = 0; i < strips; i++)
        {
            var view = new View(world, Rect.Around(area.Center + new Vector2(i * area.Width, 0), area.Size), canvas);
            strip.Clear(canvas);
            view.Draw(strip);
            CopyWorld(strip, page, i * pitch);
            NumberColumns(world, view, page, i * pitch.Y + canvas.Y);
        }
        painter.Save(page, ContactSheet.Page, path);
    }

    /// <summary>The grid; without one, all the sprites and what the camera sees.</summary>
    static Rect Extent(World world) =>
        world.Scene.Grid.Columns > 0
            ? world.Scene.Grid.Bounds
            : world
                .FindAll<Sprite>()
                .Aggregate(world.Camera?.View ?? default, (all, one) => all.Union(one.Object.Bounds));

    /// <summary>With time barely moving, shows everything to a camera, so that sleepers wake and rows build themselves.</summary>
    static void WakeAll(World world, Rect whole)
    {
        const int Ticks = 60;
        const float Crawl = 0.01f;
        world.Clock.TimeScale = Crawl;
        world.Tick();
        // Listed in full before the first is woken, so that waking cannot disturb the search.
        foreach (var post in world.FindAll<EnableE00>().ToList())
            Dormancy.Wake(post.Object);
        // The diagonal is at least as long as either side: a scene of 40 by 30 gets a size of 50.
        world.Create("Overview", whole.Center).Add(new Camera { Size = whole.Size.Length() });
        for (var tick = 0; tick < Ticks; tick++)
            world.Tick();
    }

    static void CopyWorld(DrawList strip, DrawList page, Vector2 shift)
    {
        // The loop stops at the first quad of ScreenOrder or above, so the list has to be sorted
        // first. What belongs to the screen and not to the world is thereby kept off the page.
        strip.Sort();
        for (var i = 0; i < strip.Count && strip.OrderAt(i) < DrawList.ScreenOrder; i++)
        {
            var quad = strip[i];
            foreach (ref var corner in quad.Corners)
                corner.Position += shift;
            page.Add(quad);
        }
    }

    static void NumberColumns(World world, View view, DrawList page, float top)
    {
        var (font, grid) = (Font.Of(world.Content), world.Scene.Grid);
        page.Fill(new(new(0, top), new(page.Clip.Width, top + RulerPixels)), Font.Plum);
        for (var column = 0; column < grid.Columns; column += ColumnsPerNumber)
        {
            // Each strip goes through all the numbered columns; those of other strips land left or
            // right of the page.
            var at = Matrix3x2.CreateTranslation(view.ToCanvas(grid.CenterOf(column, 0)).X, top + RulerPixels / 2);
            font.Draw(page, $"{column}", new(RulerPixels / 2, Font.Cream), at);
        }
    }
}
