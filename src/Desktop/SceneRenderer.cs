using BilliardBarEscape.Art;
using BilliardBarEscape.Engine;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using DirectionalLight = BilliardBarEscape.Engine.DirectionalLight;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// Draws the engine's scene with MonoGame: the world's sprites through the camera (brightened by
/// the light), then the UI canvases over them. Textures are made from a sprite's pixels on first
/// draw and freed with the sprite.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    // Brighter than painted, with the highlights kept: the finished world picture c is drawn once
    // more at the extra light g, weighted by what is still left below white, so the result is
    // c + g * c * (1 - c). Dark wood gains almost the whole factor, white stays white, and no
    // poster or lamp is clipped flat (a plain c * (1 + g) turned everything above 1 / (1 + g) white).
    private static readonly BlendState Brighten = new()
    {
        ColorSourceBlend = Blend.InverseDestinationColor,
        ColorDestinationBlend = Blend.One,
        AlphaSourceBlend = Blend.Zero,
        AlphaDestinationBlend = Blend.One,
    };

    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly Texture2D _white;
    private readonly FontSystem _fonts;
    private readonly List<SpriteRenderer> _worldScratch = [];
    private RenderTarget2D? _world;

    public SceneRenderer(GraphicsDevice device)
    {
        _device = device;
        _batch = new SpriteBatch(device);
        _white = new Texture2D(device, 1, 1);
        _white.SetData([XnaColor.White]);
        _fonts = new FontSystem(new FontSystemSettings { FontResolutionFactor = 1, KernelWidth = 1, KernelHeight = 1 });
        var fontPath = AssetLocator.FontPath;
        if (fontPath is not null)
        {
            _fonts.AddFont(File.ReadAllBytes(fontPath));
            HasFont = true;
        }
        else
        {
            Log.Error("the shipped font is missing; texts are not drawn");
        }
    }

    public bool HasFont { get; }

    public void Draw(EngineRuntime rt)
    {
        var camera = rt.Scenes.FindObjectOfType<Camera>();
        var mapping = rt.Mapping;
        _device.Clear(ToXna(camera?.backgroundColor ?? Rgba.Black));
        DrawWorld(rt, mapping);
        DrawUi(rt, mapping);
    }

    private void DrawWorld(EngineRuntime rt, ScreenMapping mapping)
    {
        _worldScratch.Clear();
        foreach (var r in rt.Scenes.FindObjectsOfType<SpriteRenderer>())
        {
            if (r.sprite is not null && r.enabled && r.gameObject.activeInHierarchy)
            {
                _worldScratch.Add(r);
            }
        }
        // A stable sort keeps object order among equal sorting orders.
        var ordered = _worldScratch.Select((r, i) => (r, i)).OrderBy(t => t.r.sortingOrder).ThenBy(t => t.i).Select(t => t.r).ToList();
        var light = rt.Scenes.FindObjectOfType<DirectionalLight>();
        var factor = light is null ? 1f : DirectionalLight.BrightnessFactor(light.intensity);

        var brighter = factor > 1.001f;
        if (brighter)
        {
            // The lift must see the whole composed picture (an overlay over its background is one
            // colour on screen), so the world is composed off screen first.
            _device.SetRenderTarget(WorldTarget());
            _device.Clear(ToXna(rt.Scenes.FindObjectOfType<Camera>()?.backgroundColor ?? Rgba.Black));
        }
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        foreach (var r in ordered)
        {
            DrawWorldSprite(r, mapping, ToXna(r.color) * Math.Min(1f, factor));
        }
        _batch.End();
        if (brighter)
        {
            _device.SetRenderTarget(null);
            var extra = factor - 1f;
            _batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp);
            _batch.Draw(_world!, Vector2.Zero, XnaColor.White);
            _batch.End();
            _batch.Begin(SpriteSortMode.Deferred, Brighten, SamplerState.PointClamp);
            _batch.Draw(_world!, Vector2.Zero, new XnaColor(extra, extra, extra, 1f));
            _batch.End();
        }
    }

    /// <summary>The off-screen world picture, the size of the window's back buffer.</summary>
    private RenderTarget2D WorldTarget()
    {
        var pp = _device.PresentationParameters;
        if (_world is null || _world.IsDisposed || _world.Width != pp.BackBufferWidth || _world.Height != pp.BackBufferHeight)
        {
            _world?.Dispose();
            _world = new RenderTarget2D(_device, pp.BackBufferWidth, pp.BackBufferHeight, false, SurfaceFormat.Color, DepthFormat.None);
        }
        return _world;
    }

    private void DrawWorldSprite(SpriteRenderer r, ScreenMapping mapping, XnaColor color)
    {
        var texture = TextureOf(r.sprite!);
        if (texture is null)
        {
            return;
        }
        var rect = RectF.FromCenter(r.gameObject.WorldPosition, new Vec2(r.sprite!.Width, r.sprite.Height));
        var (left, top, width, height) = mapping.WorldRectToScreen(rect);
        _batch.Draw(texture, new Rectangle((int)MathF.Round(left), (int)MathF.Round(top), (int)MathF.Round(width), (int)MathF.Round(height)), color);
    }

    private void DrawUi(EngineRuntime rt, ScreenMapping mapping)
    {
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        foreach (var node in rt.EventSystem.DrawOrder())
        {
            var o = node.Object;
            var (left, top, width, height) = mapping.UiRectToScreen(node.Rect);
            var dest = new Rectangle((int)MathF.Round(left), (int)MathF.Round(top), (int)MathF.Round(width), (int)MathF.Round(height));
            if (o.GetComponent<UIImage>() is { enabled: true } image)
            {
                DrawImage(image, dest);
            }
            if (o.GetComponent<UISlider>() is { enabled: true } slider)
            {
                DrawSlider(slider, dest);
            }
            if (o.GetComponent<UIText>() is { enabled: true } text && text.text.Length > 0)
            {
                DrawText(text, dest, mapping.PixelsPerUiUnit);
            }
        }
        _batch.End();
    }

    private void DrawImage(UIImage image, Rectangle dest)
    {
        var color = ToXna(image.color);
        if (image.sprite is null)
        {
            if (image.fillWhenEmpty)
            {
                _batch.Draw(_white, dest, color);
            }
            return;
        }
        var texture = TextureOf(image.sprite);
        if (texture is null)
        {
            return;
        }
        if (image.preserveAspect)
        {
            var scale = Math.Min(dest.Width / (float)texture.Width, dest.Height / (float)texture.Height);
            var w = (int)(texture.Width * scale);
            var h = (int)(texture.Height * scale);
            dest = new Rectangle(dest.X + (dest.Width - w) / 2, dest.Y + (dest.Height - h) / 2, w, h);
        }
        _batch.Draw(texture, dest, color);
    }

    private void DrawSlider(UISlider slider, Rectangle dest)
    {
        var track = new Rectangle(dest.X, dest.Y + dest.Height * 3 / 8, dest.Width, Math.Max(2, dest.Height / 4));
        var trackTexture = slider.trackSprite is null ? null : TextureOf(slider.trackSprite);
        if (trackTexture is not null)
        {
            _batch.Draw(trackTexture, track, XnaColor.White);
        }
        else
        {
            _batch.Draw(_white, track, new XnaColor(40, 30, 24));
        }
        var filled = new Rectangle(track.X, track.Y, (int)(track.Width * slider.NormalizedValue), track.Height);
        _batch.Draw(_white, filled, ToXna(slider.fillColor));
        var knob = dest.Height;
        var cx = track.X + (int)(track.Width * slider.NormalizedValue);
        var handle = new Rectangle(cx - knob / 2, dest.Y, knob, knob);
        var handleTexture = slider.handleSprite is null ? null : TextureOf(slider.handleSprite);
        _batch.Draw(handleTexture ?? _white, handle, handleTexture is null ? ToXna(slider.fillColor) : XnaColor.White);
    }

    private void DrawText(UIText text, Rectangle dest, float pixelsPerUnit)
    {
        if (!HasFont)
        {
            return;
        }
        var px = Math.Max(6f, text.fontSize * pixelsPerUnit);
        var font = _fonts.GetFont(px);
        var lines = TextLayout.Wrap(text.text, dest.Width, s => font.MeasureString(s).X);
        var lineHeight = px * 1.25f;
        var blockHeight = lines.Count * lineHeight;
        var (h, v) = Align(text.alignment);
        var y = dest.Y + v switch { 0 => 0f, 1 => (dest.Height - blockHeight) / 2f, _ => dest.Height - blockHeight };
        var color = ToXna(text.color);
        foreach (var line in lines)
        {
            var width = font.MeasureString(line).X;
            var x = dest.X + h switch { 0 => 0f, 1 => (dest.Width - width) / 2f, _ => dest.Width - width };
            _batch.DrawString(font, line, new Vector2(MathF.Round(x), MathF.Round(y + (lineHeight - px) / 2f)), color);
            y += lineHeight;
        }
    }

    private static (int Horizontal, int Vertical) Align(TextAnchor a) => a switch
    {
        TextAnchor.UpperLeft => (0, 0),
        TextAnchor.UpperCenter => (1, 0),
        TextAnchor.UpperRight => (2, 0),
        TextAnchor.MiddleLeft => (0, 1),
        TextAnchor.MiddleCenter => (1, 1),
        TextAnchor.MiddleRight => (2, 1),
        TextAnchor.LowerLeft => (0, 2),
        TextAnchor.LowerCenter => (1, 2),
        _ => (2, 2),
    };

    private Texture2D? TextureOf(Sprite sprite)
    {
        if (sprite.Native is Texture2D t && !t.IsDisposed)
        {
            return t;
        }
        var pixels = sprite.Pixels;
        if (pixels is null)
        {
            return null;
        }
        var texture = new Texture2D(_device, pixels.Width, pixels.Height, false, SurfaceFormat.Color);
        texture.SetData(pixels.Rgba);
        sprite.Native = texture;
        sprite.DropPixels();
        return texture;
    }

    /// <summary>Straight-alpha colour to MonoGame's premultiplied colour.</summary>
    private static XnaColor ToXna(Rgba c) => new(c.R * c.A, c.G * c.A, c.B * c.A, c.A);

    public void Dispose()
    {
        _batch.Dispose();
        _white.Dispose();
        _world?.Dispose();
        _fonts.Dispose();
    }
}
