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
/// draw and freed with the sprite. Each frame is first worked out as a list of things to draw, so
/// the window can tell a frame that looks like the last one and leave it undrawn.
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
    private readonly Texture2D _disc;
    private readonly FontSystem _fonts;
    private readonly List<(int Order, int Index, SpriteRenderer Renderer)> _worldScratch = [];
    private readonly List<Item> _drawn = [];
    private readonly List<Item> _planned = [];
    private XnaColor _plannedClear;
    private XnaColor _drawnClear;
    private bool _drawnOnce;
    private RenderTarget2D? _world;

    private enum Layer
    {
        World,
        Brighten,

        /// <summary>The bars beside the 9:16 picture, over the room's sides that reach past it.</summary>
        Bars,
        Ui,

        /// <summary>The outlines' and focus ring's lines, over everything.</summary>
        Highlights,

        /// <summary>The outlines' round markers: a plain box here is drawn as a disc.</summary>
        Markers,
    }

    /// <summary>
    /// One thing to draw: a sprite (none: a plain box) or a text, where and in what colour. Two
    /// frames with the same items look the same, so a frame equal to the last drawn one is skipped.
    /// </summary>
    private readonly record struct Item(Layer Layer, Sprite? Sprite, Rectangle Dest, XnaColor Color, string? Text = null, float FontPixels = 0, TextAnchor Alignment = default)
    {
        /// <summary>The sprite's painting when the frame was planned: a sharper one arriving is a new frame.</summary>
        public Painting? Painting { get; init; } = Sprite?.Painting;
    }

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

    /// <summary>
    /// Works out what the scene looks like now, without drawing it. True when that differs from the
    /// picture last drawn: only then does the window need to draw (a still screen costs next to nothing).
    /// </summary>
    public bool Prepare(EngineRuntime rt)
    {
        _planned.Clear();
        var camera = rt.Scenes.FindObjectOfType<Camera>();
        var mapping = rt.Mapping;
        _worldPixels = mapping.PixelsPerWorldUnit;
        if (rt.Resources.PixelScale != _pixelScale)
        {
            // The window took a new size: the texts' glyphs are rasterised at the new sizes from
            // now on, and those of the old sizes are let go instead of filling the atlas.
            _pixelScale = rt.Resources.PixelScale;
            _fonts.Reset();
        }
        _plannedClear = ToXna(camera?.backgroundColor ?? Rgba.Black);
        PlanWorld(rt, mapping);
        foreach (var bar in mapping.Bars())
        {
            _planned.Add(new Item(Layer.Bars, null, new Rectangle(bar.Left, bar.Top, bar.Width, bar.Height), XnaColor.Black));
        }
        PlanUi(rt, mapping);
        PlanHighlights(rt.Highlights);
        return !_drawnOnce || _plannedClear != _drawnClear || !_planned.SequenceEqual(_drawn);
    }

    /// <summary>Draws what <see cref="Prepare"/> worked out last.</summary>
    public void Draw()
    {
        // The lift must see the whole composed world (an overlay over its background is one colour
        // on screen), so a brightened world is composed off screen first.
        var lift = _planned.FindIndex(i => i.Layer == Layer.Brighten);
        if (lift >= 0)
        {
            _device.SetRenderTarget(WorldTarget());
        }
        _device.Clear(_plannedClear);
        DrawLayer(Layer.World);
        if (lift >= 0)
        {
            _device.SetRenderTarget(null);
            _batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp);
            _batch.Draw(_world!, Vector2.Zero, XnaColor.White);
            _batch.End();
            _batch.Begin(SpriteSortMode.Deferred, Brighten, SamplerState.PointClamp);
            _batch.Draw(_world!, Vector2.Zero, _planned[lift].Color);
            _batch.End();
        }
        DrawLayer(Layer.Bars);
        DrawLayer(Layer.Ui);
        // The outlines and the focus ring go over everything, the round markers over their lines.
        // Every layer must be drawn here: one left out is planned, compared and never shown
        // (WindowTests looks for the ring and the outlines in a screenshot).
        DrawLayer(Layer.Highlights);
        DrawLayer(Layer.Markers);
        _drawn.Clear();
        _drawn.AddRange(_planned);
        _drawnClear = _plannedClear;
        _drawnOnce = true;
    }

    private void DrawLayer(Layer layer)
    {
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        foreach (var item in _planned)
        {
            if (item.Layer == layer)
            {
                DrawItem(item);
            }
        }
        _batch.End();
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

    private void PlanWorld(EngineRuntime rt, ScreenMapping mapping)
    {
        _worldScratch.Clear();
        foreach (var r in rt.Scenes.FindObjectsOfType<SpriteRenderer>())
        {
            if (r.sprite is not null && r.enabled && r.gameObject.activeInHierarchy)
            {
                _worldScratch.Add((r.sortingOrder, _worldScratch.Count, r));
            }
        }
        // Sorted by order, then by object order among equal orders (a stable sort), in the one
        // reused list: this runs every frame of a still screen too.
        _worldScratch.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index));
        var light = rt.Scenes.FindObjectOfType<DirectionalLight>();
        var factor = light is null ? 1f : DirectionalLight.BrightnessFactor(light.intensity);
        foreach (var (_, _, r) in _worldScratch)
        {
            PlanWorldSprite(r, mapping, ToXna(r.color) * Math.Min(1f, factor));
        }
        if (factor > 1.001f)
        {
            // Brighter than painted: the composed world is lifted once by the extra light (see Brighten).
            _planned.Add(new Item(Layer.Brighten, null, Rectangle.Empty, new XnaColor(factor - 1f, factor - 1f, factor - 1f, 1f)));
        }
    }

    private void PlanWorldSprite(SpriteRenderer r, ScreenMapping mapping, XnaColor color)
    {
        var rect = RectF.FromCenter(r.gameObject.WorldPosition, new Vec2(r.sprite!.Width, r.sprite.Height));
        PlanSprite(Layer.World, r.sprite, mapping.WorldRectToScreen(rect), color);
    }

    // Window pixels per world unit, and the scale pictures are painted at, for the frame being planned.
    private float _worldPixels = 1f;
    private float _pixelScale = 1f;

    /// <summary>
    /// A sprite whose own box lies at <paramref name="box"/> on screen: its painting is drawn where
    /// its pixels lie (a painting at the screen's scale covers whole pixels, one texel each), and the
    /// sprite hears at what scale it is shown, so a painting at another scale is replaced.
    /// </summary>
    private void PlanSprite(Layer layer, Sprite sprite, (float Left, float Top, float Width, float Height) box, XnaColor color)
    {
        if (sprite.Width <= 0 || sprite.Height <= 0)
        {
            _planned.Add(new Item(layer, sprite, Pixels(box), color));
            return;
        }
        var kx = box.Width / sprite.Width;
        var ky = box.Height / sprite.Height;
        sprite.ShownAt(_pixelScale * kx / _worldPixels);
        // A painting cut from a place picture's pixel grid covers a little more than its box (or, cut
        // to the columns shown, less): it is drawn where its pixels lie. One painted on its own grid
        // fills its box exactly.
        if (sprite.Painting is { } p && p.Scale > 0 && (p.Offset != Vec2.Zero
            || Math.Abs((p.PixelWidth / p.Scale) - sprite.Width) * p.Scale > 1 || Math.Abs((p.PixelHeight / p.Scale) - sprite.Height) * p.Scale > 1))
        {
            box = (box.Left + (p.Offset.X * kx), box.Top + (p.Offset.Y * ky), p.PixelWidth / p.Scale * kx, p.PixelHeight / p.Scale * ky);
        }
        _planned.Add(new Item(layer, sprite, Pixels(box), color));
    }

    private void PlanUi(EngineRuntime rt, ScreenMapping mapping)
    {
        foreach (var node in rt.EventSystem.DrawOrder())
        {
            var o = node.Object;
            var dest = Pixels(mapping.UiRectToScreen(node.Rect));
            if (o.GetComponent<UIImage>() is { enabled: true } image)
            {
                var before = _planned.Count;
                PlanImage(image, dest);
                if (o == rt.Hover.Control && _planned.Count > before && _planned[^1].Sprite is not null)
                {
                    // The button under the pointer: its own picture once more, added as a warm light.
                    _planned.Add(_planned[^1] with { Color = HoverLight });
                }
            }
            if (o.GetComponent<UISlider>() is { enabled: true } slider)
            {
                PlanSlider(slider, dest);
            }
            if (o.GetComponent<UIText>() is { enabled: true } text && text.text.Length > 0 && HasFont)
            {
                var px = Math.Max(6f, text.fontSize * mapping.PixelsPerUiUnit);
                _planned.Add(new Item(Layer.Ui, null, dest, ToXna(text.color), text.text, px, text.alignment));
            }
        }
    }

    /// <summary>Premultiplied with no alpha: drawn over a picture it adds light where the picture is, and nothing around it.</summary>
    private static readonly XnaColor HoverLight = new(70, 60, 40, 0);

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
    private void PlanHighlights(HighlightLayer layer)
    {
        foreach (var h in layer.Items)
        {
            var r = Pixels((h.Rect.X, h.Rect.Y, h.Rect.Width, h.Rect.Height));
            if (h.Kind == HighlightKind.Outline)
            {
                PlanFrame(Grow(r, 3), 6, OutlineGlow);
                PlanFrame(Grow(r, 1), 2, OutlineLine);
            }
            else
            {
                PlanFrame(Grow(r, 6), 2, FocusEdge);
                PlanFrame(Grow(r, 4), 4, FocusLine);
                PlanFrame(r, 2, FocusEdge);
            }
        }
        foreach (var h in layer.Items)
        {
            if (h.Kind == HighlightKind.Outline)
            {
                var r = Pixels((h.Rect.X, h.Rect.Y, h.Rect.Width, h.Rect.Height));
                var size = Math.Clamp(Math.Min(r.Width, r.Height) / 5, 10, 16);
                _planned.Add(new Item(Layer.Markers, null, new Rectangle(r.X + 3, r.Y + 3, size + 2, size + 2), MarkerEdge));
                _planned.Add(new Item(Layer.Markers, null, new Rectangle(r.X + 4, r.Y + 4, size, size), Marker));
            }
        }
    }

    private static Rectangle Grow(Rectangle r, int by) => new(r.X - by, r.Y - by, r.Width + (2 * by), r.Height + (2 * by));

    /// <summary>A rectangle's border, <paramref name="width"/> pixels wide, inside it.</summary>
    private void PlanFrame(Rectangle r, int width, XnaColor color)
    {
        _planned.Add(new Item(Layer.Highlights, null, new Rectangle(r.X, r.Y, r.Width, width), color));
        _planned.Add(new Item(Layer.Highlights, null, new Rectangle(r.X, r.Bottom - width, r.Width, width), color));
        _planned.Add(new Item(Layer.Highlights, null, new Rectangle(r.X, r.Y + width, width, r.Height - (2 * width)), color));
        _planned.Add(new Item(Layer.Highlights, null, new Rectangle(r.Right - width, r.Y + width, width, r.Height - (2 * width)), color));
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

    private static Rectangle Pixels((float Left, float Top, float Width, float Height) r) =>
        new((int)MathF.Round(r.Left), (int)MathF.Round(r.Top), (int)MathF.Round(r.Width), (int)MathF.Round(r.Height));

    private void PlanImage(UIImage image, Rectangle dest)
    {
        var color = ToXna(image.color);
        if (image.sprite is not { } sprite)
        {
            if (image.fillWhenEmpty)
            {
                _planned.Add(new Item(Layer.Ui, null, dest, color));
            }
            return;
        }
        if (image.preserveAspect)
        {
            var scale = Math.Min(dest.Width / (float)sprite.Width, dest.Height / (float)sprite.Height);
            var w = (int)(sprite.Width * scale);
            var h = (int)(sprite.Height * scale);
            dest = new Rectangle(dest.X + (dest.Width - w) / 2, dest.Y + (dest.Height - h) / 2, w, h);
        }
        PlanSprite(Layer.Ui, sprite, (dest.X, dest.Y, dest.Width, dest.Height), color);
    }

    private void PlanSlider(UISlider slider, Rectangle dest)
    {
        var track = new Rectangle(dest.X, dest.Y + dest.Height * 3 / 8, dest.Width, Math.Max(2, dest.Height / 4));
        PlanBox(slider.trackSprite, track, slider.trackSprite is null ? new XnaColor(40, 30, 24) : XnaColor.White);
        var filled = new Rectangle(track.X, track.Y, (int)(track.Width * slider.NormalizedValue), track.Height);
        _planned.Add(new Item(Layer.Ui, null, filled, ToXna(slider.fillColor)));
        var knob = dest.Height;
        var cx = track.X + (int)(track.Width * slider.NormalizedValue);
        var handle = new Rectangle(cx - knob / 2, dest.Y, knob, knob);
        PlanBox(slider.handleSprite, handle, slider.handleSprite is null ? ToXna(slider.fillColor) : XnaColor.White);
    }

    /// <summary>A UI box drawn with a sprite, or plain in its colour when there is none.</summary>
    private void PlanBox(Sprite? sprite, Rectangle dest, XnaColor color)
    {
        if (sprite is null)
        {
            _planned.Add(new Item(Layer.Ui, null, dest, color));
        }
        else
        {
            PlanSprite(Layer.Ui, sprite, (dest.X, dest.Y, dest.Width, dest.Height), color);
        }
    }

    private void DrawItem(Item item)
    {
        if (item.Text is not null)
        {
            DrawText(item);
            return;
        }
        // A picture that cannot be had is left out; a plain box is drawn in its colour.
        var texture = item.Sprite is null ? (item.Layer == Layer.Markers ? _disc : _white) : TextureOf(item.Sprite);
        if (texture is not null)
        {
            _batch.Draw(texture, item.Dest, item.Color);
        }
    }

    private void DrawText(Item item)
    {
        var px = item.FontPixels;
        var dest = item.Dest;
        var font = _fonts.GetFont(px);
        var lines = TextLayout.Wrap(item.Text!, dest.Width, s => font.MeasureString(s).X);
        var lineHeight = px * 1.25f;
        var blockHeight = lines.Count * lineHeight;
        var (h, v) = Align(item.Alignment);
        var y = dest.Y + v switch { 0 => 0f, 1 => (dest.Height - blockHeight) / 2f, _ => dest.Height - blockHeight };
        foreach (var line in lines)
        {
            var width = font.MeasureString(line).X;
            var x = dest.X + h switch { 0 => 0f, 1 => (dest.Width - width) / 2f, _ => dest.Width - width };
            _batch.DrawString(font, line, new Vector2(MathF.Round(x), MathF.Round(y + (lineHeight - px) / 2f)), item.Color);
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
        if (pixels is null || sprite.Painting is not { } painting)
        {
            return null;
        }
        TexturesMadeWhileDrawing++;
        return Upload(painting, pixels);
    }

    /// <summary>Makes the texture of one painting made ahead and kept, so a move to it only shows it. False when none waits.</summary>
    public bool UploadOneAhead(ResourceSystem resources)
    {
        if (resources.NextToUpload() is not { Pixels: { } pixels } painting)
        {
            return false;
        }
        Warm(Upload(painting, pixels));
        return true;
    }

    private RenderTarget2D? _warmTarget;

    /// <summary>
    /// Draws a new texture once, small and off screen: a graphics driver finishes a texture's
    /// upload only when it is first drawn, which would otherwise fall into the frame of the move.
    /// </summary>
    private void Warm(Texture2D texture)
    {
        _warmTarget ??= new RenderTarget2D(_device, 4, 4, false, SurfaceFormat.Color, DepthFormat.None);
        var targets = _device.GetRenderTargets();
        _device.SetRenderTarget(_warmTarget);
        _batch.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.LinearClamp);
        _batch.Draw(texture, new Rectangle(0, 0, 4, 4), XnaColor.White);
        _batch.End();
        _device.SetRenderTargets(targets);
    }

    /// <summary>Bytes of the textures made for pictures and not yet freed.</summary>
    public static long TextureBytes { get; private set; }

    /// <summary>Textures made while drawing a frame (pictures not made ahead), for the benchmark.</summary>
    public int TexturesMadeWhileDrawing { get; private set; }

    private Texture2D Upload(Painting painting, SpritePixels pixels)
    {
        var texture = new Texture2D(_device, pixels.Width, pixels.Height, false, SurfaceFormat.Color);
        texture.SetData(pixels.Rgba);
        var bytes = (long)pixels.Width * pixels.Height * 4;
        TextureBytes += bytes;
        texture.Disposing += (_, _) => TextureBytes -= bytes;
        painting.Native = texture;
        painting.DropPixels();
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
        _world?.Dispose();
        _warmTarget?.Dispose();
    }
}
