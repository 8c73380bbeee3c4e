using Hobnail.Art;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using SkiaSharp;

namespace Hobnail.Desktop.Tests.Kit;

/// <summary>The pixels of a screen, to compare with another's.</summary>
sealed record Shot(int Width, int Height, SKColor[] Pixels)
{
    /// <summary>What a headless game's screen would show.</summary>
    public static Shot Of(Play game, float scale = 1) => Of(new View(game.World).Draw, scale);

    public static Shot Of(Action<DrawList> draw, float scale = 1)
    {
        var painter = new Painter(Play.Content, scale);
        var list = painter.NewList(Camera.ScreenSize);
        draw(list);
        using var bitmap = painter.Paint(list, Color.Black);
        return new(bitmap.Width, bitmap.Height, bitmap.Pixels);
    }

    public static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    public Shot Part(int left, int top, int width, int height) =>
        new(
            width,
            height,
            [.. Enumerable.Range(top, height).SelectMany(y => Pixels.AsSpan(y * Width + left, width).ToArray())]
        );

    /// <summary>Each pixel made a square of <paramref name="times"/> pixels a side, as a coarse picture is shown larger.</summary>
    public Shot Enlarged(int times) =>
        new(
            Width * times,
            Height * times,
            [
                .. Enumerable
                    .Range(0, Height * times)
                    .SelectMany(y =>
                        Enumerable.Range(0, Width * times).Select(x => Pixels[y / times * Width + x / times])
                    ),
            ]
        );

    /// <summary>Whether it is like the first of two shots in most of the pixels that tell those two apart.</summary>
    public bool Shows(Shot expected, Shot ratherThan)
    {
        const int Plainly = 60;
        const double Most = 0.6;
        var telling = Enumerable
            .Range(0, Pixels.Length)
            .Where(i => Distance(expected.Pixels[i], ratherThan.Pixels[i]) > Plainly)
            .ToList();
        return telling.Count(i => Distance(Pixels[i], expected.Pixels[i]) < Plainly / 2) > Most * telling.Count;
    }
}
