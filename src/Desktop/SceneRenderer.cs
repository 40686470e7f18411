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
    private static readonly BlendState Brighten = new()
    {
        ColorSourceBlend = Blend.One,
        ColorDestinationBlend = Blend.One,
        AlphaSourceBlend = Blend.Zero,
        AlphaDestinationBlend = Blend.One,
    };

    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly Texture2D _white;
    private readonly Texture2D _disc;
    private readonly FontSystem _fonts;
    private readonly List<SpriteRenderer> _worldScratch = [];

    public SceneRenderer(GraphicsDevice device)
    {
        _device = device;
        _batch = new SpriteBatch(device);
        _white = new Texture2D(device, 1, 1);
        _white.SetData([XnaColor.White]);
        _disc = Disc(device, 32);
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
        DrawHighlights(rt.Highlights);
    }

    private static readonly XnaColor OutlineGlow = new XnaColor(246, 231, 200) * 0.28f;
    private static readonly XnaColor OutlineLine = new XnaColor(246, 231, 200) * 0.9f;
    private static readonly XnaColor Marker = new(241, 211, 134);
    private static readonly XnaColor MarkerEdge = new XnaColor(42, 26, 16) * 0.9f;
    private static readonly XnaColor FocusLine = new(111, 232, 255);
    private static readonly XnaColor FocusEdge = new XnaColor(10, 20, 30) * 0.85f;

    /// <summary>
    /// The tap areas' outlines (a soft cream line in a faint glow, a brass dot at the top-left
    /// corner) and the keyboard's focus ring (neon blue with a dark edge, so it shows on light
    /// pictures too), over everything else.
    /// </summary>
    private void DrawHighlights(HighlightLayer layer)
    {
        if (layer.Items.Count == 0)
        {
            return;
        }
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        foreach (var h in layer.Items)
        {
            var r = new Rectangle((int)MathF.Round(h.Rect.X), (int)MathF.Round(h.Rect.Y), (int)MathF.Round(h.Rect.Width), (int)MathF.Round(h.Rect.Height));
            if (h.Kind == HighlightKind.Outline)
            {
                Frame(Grow(r, 3), 6, OutlineGlow);
                Frame(Grow(r, 1), 2, OutlineLine);
                var size = Math.Clamp(Math.Min(r.Width, r.Height) / 5, 10, 16);
                _batch.Draw(_disc, new Rectangle(r.X + 4 - 1, r.Y + 4 - 1, size + 2, size + 2), MarkerEdge);
                _batch.Draw(_disc, new Rectangle(r.X + 4, r.Y + 4, size, size), Marker);
            }
            else
            {
                Frame(Grow(r, 6), 2, FocusEdge);
                Frame(Grow(r, 4), 4, FocusLine);
                Frame(Grow(r, 0), 2, FocusEdge);
            }
        }
        _batch.End();
    }

    private static Rectangle Grow(Rectangle r, int by) => new(r.X - by, r.Y - by, r.Width + (2 * by), r.Height + (2 * by));

    /// <summary>A rectangle's border, <paramref name="width"/> pixels wide, inside it.</summary>
    private void Frame(Rectangle r, int width, XnaColor color)
    {
        _batch.Draw(_white, new Rectangle(r.X, r.Y, r.Width, width), color);
        _batch.Draw(_white, new Rectangle(r.X, r.Bottom - width, r.Width, width), color);
        _batch.Draw(_white, new Rectangle(r.X, r.Y + width, width, r.Height - (2 * width)), color);
        _batch.Draw(_white, new Rectangle(r.Right - width, r.Y + width, width, r.Height - (2 * width)), color);
    }

    /// <summary>A white disc with a soft edge, for the outlines' markers.</summary>
    private static Texture2D Disc(GraphicsDevice device, int size)
    {
        var pixels = new XnaColor[size * size];
        var c = (size - 1) / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var d = MathF.Sqrt(((x - c) * (x - c)) + ((y - c) * (y - c)));
                pixels[(y * size) + x] = XnaColor.White * Math.Clamp(c + 0.5f - d, 0f, 1f);
            }
        }
        var t = new Texture2D(device, size, size);
        t.SetData(pixels);
        return t;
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

        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        foreach (var r in ordered)
        {
            DrawWorldSprite(r, mapping, ToXna(r.color) * Math.Min(1f, factor));
        }
        _batch.End();
        if (factor > 1.001f)
        {
            // Brighter than painted: add the picture once more, scaled by the extra light.
            _batch.Begin(SpriteSortMode.Deferred, Brighten, SamplerState.LinearClamp);
            var extra = new XnaColor(factor - 1f, factor - 1f, factor - 1f, 1f);
            foreach (var r in ordered)
            {
                DrawWorldSprite(r, mapping, extra);
            }
            _batch.End();
        }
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
        _disc.Dispose();
        _fonts.Dispose();
    }
}
