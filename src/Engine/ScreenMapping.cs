namespace BilliardBarEscape.Engine;

/// <summary>
/// Every conversion between window pixels (origin top left, y down) and the game's two spaces:
/// the world seen by the camera (y up) and the UI canvas (origin bottom left, y up). The UI is laid
/// out for a 576 x 1024 portrait screen and scaled so that this reference always fits the window;
/// a window wider or taller than 9:16 gets a wider or taller canvas.
/// </summary>
public readonly record struct ScreenMapping(int Width, int Height, float OrthoSize, float CameraX, float CameraY)
{
    public const float ReferenceUiWidth = 576f;
    public const float ReferenceUiHeight = 1024f;

    public static ScreenMapping For(int width, int height, Camera? camera) =>
        new(Math.Max(1, width), Math.Max(1, height), camera?.orthographicSize ?? 512f, camera?.X ?? 0f, camera?.Y ?? 0f);

    /// <summary>Window pixels per world unit: the camera's full height fills the window height.</summary>
    public float PixelsPerWorldUnit => Height / (2f * OrthoSize);

    /// <summary>World units visible across the window.</summary>
    public float VisibleWorldWidth => Width / PixelsPerWorldUnit;

    public Vec2 ScreenToWorld(Vec2 pixel) =>
        new(CameraX + (pixel.X - Width / 2f) / PixelsPerWorldUnit, CameraY - (pixel.Y - Height / 2f) / PixelsPerWorldUnit);

    public Vec2 WorldToScreen(Vec2 world) =>
        new(Width / 2f + (world.X - CameraX) * PixelsPerWorldUnit, Height / 2f - (world.Y - CameraY) * PixelsPerWorldUnit);

    /// <summary>Window pixels per UI unit.</summary>
    public float PixelsPerUiUnit => Math.Min(Height / ReferenceUiHeight, Width / ReferenceUiWidth);

    /// <summary>The size of the UI canvas in UI units: at least the 576 x 1024 reference.</summary>
    public Vec2 UiCanvasSize => new(Width / PixelsPerUiUnit, Height / PixelsPerUiUnit);

    public Vec2 ScreenToUi(Vec2 pixel) => new(pixel.X / PixelsPerUiUnit, (Height - pixel.Y) / PixelsPerUiUnit);

    public Vec2 UiToScreen(Vec2 ui) => new(ui.X * PixelsPerUiUnit, Height - ui.Y * PixelsPerUiUnit);

    /// <summary>A UI rectangle in window pixels: left, top, width, height.</summary>
    public (float Left, float Top, float Width, float Height) UiRectToScreen(RectF r)
    {
        var s = PixelsPerUiUnit;
        return (r.X * s, Height - r.Top * s, r.Width * s, r.Height * s);
    }

    /// <summary>A world rectangle in window pixels: left, top, width, height.</summary>
    public (float Left, float Top, float Width, float Height) WorldRectToScreen(RectF r)
    {
        var topLeft = WorldToScreen(new Vec2(r.X, r.Top));
        var k = PixelsPerWorldUnit;
        return (topLeft.X, topLeft.Y, r.Width * k, r.Height * k);
    }
}
