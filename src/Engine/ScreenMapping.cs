namespace BilliardBarEscape.Engine;

/// <summary>
/// Every conversion between window pixels (origin top left, y down) and the game's two spaces:
/// the world seen by the camera (y up) and the UI canvas (origin bottom left, y up).
/// <para>
/// The game is one portrait 9:16 picture: the camera's full height and the 576 x 1024 UI canvas
/// both fill the largest 9:16 rectangle the window holds, centred. A window narrower than that gets
/// bars above and below it, a wider one bars at the sides; nothing of the picture is ever cut off,
/// the controls stay on it wherever the window's edges are, and the bars take no presses.
/// </para>
/// </summary>
public readonly record struct ScreenMapping
{
    public const float ReferenceUiWidth = 576f;
    public const float ReferenceUiHeight = 1024f;

    public ScreenMapping(int width, int height, float orthoSize, float cameraX, float cameraY)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        OrthoSize = orthoSize;
        CameraX = cameraX;
        CameraY = cameraY;
        // Whole pixels, so the bars meet the picture without a seam.
        var pictureWidth = Math.Min(Width, (int)MathF.Round(Height * ReferenceUiWidth / ReferenceUiHeight));
        var pictureHeight = Math.Min(Height, (int)MathF.Round(Width * ReferenceUiHeight / ReferenceUiWidth));
        Picture = new PixelRect((Width - pictureWidth) / 2, (Height - pictureHeight) / 2, Math.Max(1, pictureWidth), Math.Max(1, pictureHeight));
    }

    public int Width { get; }

    public int Height { get; }

    public float OrthoSize { get; }

    public float CameraX { get; }

    public float CameraY { get; }

    /// <summary>Where the 9:16 picture lies in the window, in window pixels.</summary>
    public PixelRect Picture { get; }

    public static ScreenMapping For(int width, int height, Camera? camera) =>
        new(width, height, camera?.orthographicSize ?? 512f, camera?.X ?? 0f, camera?.Y ?? 0f);

    /// <summary>Window pixels per world unit: the camera's full height fills the picture's height.</summary>
    public float PixelsPerWorldUnit => Picture.Height / (2f * OrthoSize);

    /// <summary>World units visible across the picture.</summary>
    public float VisibleWorldWidth => Picture.Width / PixelsPerWorldUnit;

    /// <summary>Whether a window pixel lies on the picture (not on a bar beside it).</summary>
    public bool OnPicture(Vec2 pixel) =>
        pixel.X >= Picture.Left && pixel.X < Picture.Left + Picture.Width && pixel.Y >= Picture.Top && pixel.Y < Picture.Top + Picture.Height;

    /// <summary>The bars beside the picture, none, one pair above and below, or one pair at the sides.</summary>
    public IEnumerable<PixelRect> Bars()
    {
        var p = Picture;
        if (p.Top > 0 || p.Top + p.Height < Height)
        {
            yield return new PixelRect(0, 0, Width, p.Top);
            yield return new PixelRect(0, p.Top + p.Height, Width, Height - p.Top - p.Height);
        }
        if (p.Left > 0 || p.Left + p.Width < Width)
        {
            yield return new PixelRect(0, 0, p.Left, Height);
            yield return new PixelRect(p.Left + p.Width, 0, Width - p.Left - p.Width, Height);
        }
    }

    private float CentreX => Picture.Left + (Picture.Width / 2f);

    private float CentreY => Picture.Top + (Picture.Height / 2f);

    public Vec2 ScreenToWorld(Vec2 pixel) =>
        new(CameraX + ((pixel.X - CentreX) / PixelsPerWorldUnit), CameraY - ((pixel.Y - CentreY) / PixelsPerWorldUnit));

    public Vec2 WorldToScreen(Vec2 world) =>
        new(CentreX + ((world.X - CameraX) * PixelsPerWorldUnit), CentreY - ((world.Y - CameraY) * PixelsPerWorldUnit));

    /// <summary>Window pixels per UI unit.</summary>
    public float PixelsPerUiUnit => Picture.Height / ReferenceUiHeight;

    /// <summary>The size of the UI canvas in UI units: the 576 x 1024 portrait reference, whatever the window.</summary>
    public Vec2 UiCanvasSize => new(ReferenceUiWidth, ReferenceUiHeight);

    private float PictureBottom => Picture.Top + Picture.Height;

    public Vec2 ScreenToUi(Vec2 pixel) => new((pixel.X - Picture.Left) / PixelsPerUiUnit, (PictureBottom - pixel.Y) / PixelsPerUiUnit);

    public Vec2 UiToScreen(Vec2 ui) => new(Picture.Left + (ui.X * PixelsPerUiUnit), PictureBottom - (ui.Y * PixelsPerUiUnit));

    /// <summary>A UI rectangle in window pixels: left, top, width, height.</summary>
    public (float Left, float Top, float Width, float Height) UiRectToScreen(RectF r)
    {
        var s = PixelsPerUiUnit;
        return (Picture.Left + (r.X * s), PictureBottom - (r.Top * s), r.Width * s, r.Height * s);
    }

    /// <summary>A world rectangle in window pixels: left, top, width, height.</summary>
    public (float Left, float Top, float Width, float Height) WorldRectToScreen(RectF r)
    {
        var topLeft = WorldToScreen(new Vec2(r.X, r.Top));
        var k = PixelsPerWorldUnit;
        return (topLeft.X, topLeft.Y, r.Width * k, r.Height * k);
    }
}

/// <summary>A rectangle in window pixels: left, top (y down), width and height.</summary>
public readonly record struct PixelRect(int Left, int Top, int Width, int Height);
