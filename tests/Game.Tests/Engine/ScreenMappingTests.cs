using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Tests.Engine;

public class ScreenMappingTests
{
    public static TheoryData<int, int> Sizes => new()
    {
        { 576, 1024 },   // the portrait window the game opens with
        { 450, 1000 },   // narrower than 9:16: bars above and below
        { 1920, 1080 },  // a wide full screen: bars at the sides
        { 777, 555 },    // odd and landscape
        { 1, 1 },        // a minimised window
    };

    /// <summary>
    /// The whole 9:16 picture shows in any window: the largest one that fits, centred, with the
    /// camera's 1024 units of height and the UI canvas's corners on its edges.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_whole_portrait_picture_fits_the_window_centred(int w, int h)
    {
        var m = new ScreenMapping(w, h, 512f, 0, 0);
        var p = m.Picture;
        Assert.True(p.Width <= w && p.Height <= h, $"picture {p} in {w}x{h}");
        Assert.True(p.Width == w || p.Height == h || w == 1, $"picture {p} in {w}x{h} touches no edge");
        Assert.True(Math.Abs((p.Width * 16f) - (p.Height * 9f)) <= 16f || w == 1, $"picture {p} is not 9:16");
        Assert.True(Math.Abs(p.Left - (w - p.Left - p.Width)) <= 1 && Math.Abs(p.Top - (h - p.Top - p.Height)) <= 1, $"picture {p} off centre");

        Assert.Equal(512f, m.ScreenToWorld(new Vec2(w / 2f, p.Top)).Y, 2);
        Assert.Equal(-512f, m.ScreenToWorld(new Vec2(w / 2f, p.Top + p.Height)).Y, 2);
        Assert.True(w == 1 || Math.Abs(m.VisibleWorldWidth - 576f) < 2f, $"{m.VisibleWorldWidth} world units across");
        var (left, top, width, height) = m.UiRectToScreen(new RectF(0, 0, m.UiCanvasSize.X, m.UiCanvasSize.Y));
        Assert.Equal((p.Left, p.Top, p.Width, p.Height), ((int)MathF.Round(left), (int)MathF.Round(top), (int)MathF.Round(width), (int)MathF.Round(height)));
    }

    /// <summary>The bars and the picture cover the window exactly once; a press on a bar is off the picture.</summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_bars_cover_the_rest_of_the_window_and_take_no_presses(int w, int h)
    {
        var m = new ScreenMapping(w, h, 512f, 0, 0);
        var area = (long)m.Picture.Width * m.Picture.Height;
        foreach (var bar in m.Bars())
        {
            area += (long)bar.Width * bar.Height;
            if (bar.Width > 0 && bar.Height > 0)
            {
                Assert.False(m.OnPicture(new Vec2(bar.Left + (bar.Width / 2f), bar.Top + (bar.Height / 2f))), $"bar {bar} is on the picture");
            }
        }
        Assert.Equal((long)w * h, area);
        Assert.True(m.OnPicture(new Vec2(w / 2f, h / 2f)));
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void World_and_ui_points_go_to_the_window_and_back(int w, int h)
    {
        var m = new ScreenMapping(w, h, 512f, 0, 0);
        foreach (var p in new[] { new Vec2(0, 0), new Vec2(-200, 300), new Vec2(384, -512) })
        {
            var back = m.ScreenToWorld(m.WorldToScreen(p));
            Assert.Equal(p.X, back.X, 1);
            Assert.Equal(p.Y, back.Y, 1);
        }
        var ui = new Vec2(100, 900);
        var uiBack = m.ScreenToUi(m.UiToScreen(ui));
        Assert.Equal(ui.X, uiBack.X, 1);
        Assert.Equal(ui.Y, uiBack.Y, 1);
    }

    [Fact]
    public void Window_pixels_have_y_down_and_the_world_has_y_up()
    {
        var m = new ScreenMapping(576, 1024, 512f, 0, 0);
        Assert.Equal(new Vec2(0, 512), m.ScreenToWorld(new Vec2(288, 0)));
        Assert.Equal(new Vec2(-288, -512), m.ScreenToWorld(new Vec2(0, 1024)));
        Assert.Equal(new Vec2(0, 1024), m.ScreenToUi(new Vec2(0, 0)));
        // A narrow window: the picture starts 100 px down, and the UI's top-left corner with it.
        var narrow = new ScreenMapping(450, 1000, 512f, 0, 0);
        Assert.Equal(new Vec2(0, 100), narrow.UiToScreen(new Vec2(0, 1024)));
    }
}
