using System.Numerics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Desktop;

/// <summary>The largest 16:9 rectangle in the middle of a window, in its pixels.</summary>
readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    /// <summary>Pixels to a canvas unit.</summary>
    public Vector2 Scale => new Vector2(Width, Height) / Camera.ScreenSize;

    public static Letterbox In(int windowWidth, int windowHeight)
    {
        var width = Math.Clamp((int)MathF.Round(windowHeight * Camera.Aspect), 1, Math.Max(1, windowWidth));
        var height = Math.Clamp((int)MathF.Round(windowWidth / Camera.Aspect), 1, Math.Max(1, windowHeight));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A pixel of the window as a point of the screen canvas: from its middle, y up.</summary>
    public Vector2 ToScreen(int x, int y) => new Vector2(x - Left - Width / 2f, Top + Height / 2f - y) / Scale;
}
