/*
 * Draws what OverdrawTrimmer leaves of a list, from back to front. Draw sets up the device, then
 * Add writes four vertices for each quad into a shared array, and Flush sends them off when the
 * texture changes, the batch is full or the list ends. Quads are never reordered to save batches,
 * since later ones must cover earlier ones. The device's texture slot 0 tells which texture the
 * current batch uses.
 */
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Graphics.Pictures;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using DeviceColor = Microsoft.Xna.Framework.Color;
using Vector2 = System.Numerics.Vector2;

namespace Hobnail.Desktop.Drawing;

/// <summary>Sends a draw list to the graphics device, in one batch for each run of quads that share a texture.</summary>
sealed class QuadRenderer : IDisposable
{
    /// <summary>
    /// The highest index is 4 * 1024 - 1 = 4095. Indices are shorts, so more than 8192 quads would
    /// overflow them.
    /// </summary>
    const int BatchSize = 1024;

    static readonly short[] Indices =
    [
        .. Enumerable
            .Range(0, BatchSize)
            .SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(i => (short)(4 * quad + i))),
    ];

    readonly GraphicsDevice _device;
    readonly TextureCache _textures;
    readonly OverdrawTrimmer _trimmer;
    readonly SpriteEffect _effect;
    /// <summary>
    /// Lets quads without a picture go through the same effect, showing just their corner colours.
    /// </summary>
    readonly Texture2D _white;
    readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[4 * BatchSize];
    int _batched;

    public QuadRenderer(GraphicsDevice device, TextureCache textures)
    {
        (_device, _textures, _effect, _white) = (device, textures, new(device), new(device, 1, 1));
        _trimmer = new(textures.RegionOf);
        _white.SetData([DeviceColor.White]);
    }

    public void Draw(DrawList list, Letterbox area)
    {
        _device.Clear(DeviceColor.Black);
        _device.Viewport = new(area.Left, area.Top, area.Width, area.Height);
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = RasterizerState.CullNone;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        _effect.TransformMatrix = Matrix.CreateScale(area.Scale.X, area.Scale.Y, 1);
        // Applying reads the viewport and the matrix, so both must be set before this.
        _effect.CurrentTechnique.Passes[0].Apply();

        foreach (var quad in _trimmer.Trim(list))
            Add(quad, area.Scale.Y);
        Flush();
    }

    public void Dispose()
    {
        _effect.Dispose();
        _white.Dispose();
    }

    void Add(in Quad quad, float scale)
    {
        var (texture, origin, step) = (_white, Vector2.Zero, Vector2.Zero);
        if (quad.Picture is { } picture)
        {
            // Regions are measured in pixels of the largest level, so the texture's size is scaled
            // back up: 512 wide at level 1 means a page of 1024. A region 200 pixels wide for 100
            // units then gives a step of 2 / 1024 per unit, and the origin makes the bounds'
            // corner meet the region's.
            var region = _textures.RegionOf(picture);
            (texture, var level) = _textures.Get(picture.Sheet, region.Page, Atlas.LevelFor(quad, scale));
            var page = new Vector2(texture.Width << level, texture.Height << level);
            step = region.Pixels.Size / region.Bounds.Size / page;
            origin = region.Pixels.Min / page - region.Bounds.Min * step;
        }
        // The waiting vertices belong to the old texture and must be drawn before it is replaced.
        if (_device.Textures[0] != texture || _batched == BatchSize)
        {
            Flush();
            _device.Textures[0] = texture;
        }

        for (var i = 0; i < 4; i++)
        {
            var (position, (red, green, blue, alpha)) = quad.Corners[i];
            // Colours are premultiplied, as the AlphaBlend state expects: full red at half alpha
            // is sent as 0.5.
            _vertices[4 * _batched + i] = new(
                new(position, 0),
                new(red * alpha, green * alpha, blue * alpha, alpha),
                origin + quad.Source.Corner(i) * step
            );
        }
        _batched++;
    }

    void Flush()
    {
        // The device refuses a draw of zero primitives, which an empty list or the first texture
        // change would otherwise ask for.
        if (_batched > 0)
            _device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList,
                _vertices,
                0,
                4 * _batched,
                Indices,
                0,
                2 * _batched
            );
        _batched = 0;
    }
}
