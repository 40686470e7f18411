/*
 * Checks how ScreenMapping converts between window pixels, world units and UI units. The theories
 * run over the same list of window shapes, from a wide screen to a single pixel, and test
 * properties that hold for each: a fixed visible height, conversions that undo each other, and a
 * canvas no smaller than the reference. The last test pins down directions and origins with exact
 * points.
 */
using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Tests.Engine;

public class ScreenMappingTests
{
    public static TheoryData<int, int> Sizes => new()
    {
        { 576, 1024 },   // the portrait window the game opens with
        { 360, 1000 },   // narrower than 9:16
        { 1920, 1080 },  // a wide full screen
        { 777, 555 },    // odd and landscape
        { 1, 1 },        // a minimised window
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_camera_always_shows_1024_units_of_height(int w, int h)
    {
        var m = new ScreenMapping(w, h, 512f, 0, 0);
        var top = m.ScreenToWorld(new Vec2(w / 2f, 0));
        var bottom = m.ScreenToWorld(new Vec2(w / 2f, h));
        Assert.Equal(512f, top.Y, 3);
        Assert.Equal(-512f, bottom.Y, 3);
        // One world unit covers h / 1024 pixels, so 1920 x 1080 shows about 1820.4 units across
        // and 576 x 1024 shows 576.
        Assert.Equal(w / (h / 1024f), m.VisibleWorldWidth, 2);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void World_and_ui_points_go_to_the_window_and_back(int w, int h)
    {
        var m = new ScreenMapping(w, h, 512f, 0, 0);
        // In the 1 x 1 window a pixel spans 1024 units, so these points return intact only if
        // window positions keep their fractions.
        foreach (var p in new[] { new Vec2(0, 0), new Vec2(-200, 300), new Vec2(384, -512) })
        {
            var back = m.ScreenToWorld(m.WorldToScreen(p));
            Assert.Equal(p.X, back.X, 2);
            Assert.Equal(p.Y, back.Y, 2);
        }
        var ui = new Vec2(100, 900);
        var uiBack = m.ScreenToUi(m.UiToScreen(ui));
        Assert.Equal(ui.X, uiBack.X, 2);
        Assert.Equal(ui.Y, uiBack.Y, 2);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_ui_canvas_always_holds_the_portrait_reference(int w, int h)
    {
        var canvas = new ScreenMapping(w, h, 512f, 0, 0).UiCanvasSize;
        Assert.True(canvas.X >= ScreenMapping.ReferenceUiWidth - 0.01f, $"canvas {canvas}");
        Assert.True(canvas.Y >= ScreenMapping.ReferenceUiHeight - 0.01f, $"canvas {canvas}");
        // One side fits the reference exactly; the window is filled, never overflowed.
        Assert.True(Math.Abs(canvas.X - ScreenMapping.ReferenceUiWidth) < 0.01f || Math.Abs(canvas.Y - ScreenMapping.ReferenceUiHeight) < 0.01f);
    }

    [Fact]
    public void Window_pixels_have_y_down_and_the_world_has_y_up()
    {
        // At this size a pixel equals one unit, so exact comparison works. The world's origin is
        // the window's centre, while the UI's is its bottom left corner, which puts the top left
        // at (0, 1024).
        var m = new ScreenMapping(576, 1024, 512f, 0, 0);
        Assert.Equal(new Vec2(0, 512), m.ScreenToWorld(new Vec2(288, 0)));
        Assert.Equal(new Vec2(-288, -512), m.ScreenToWorld(new Vec2(0, 1024)));
        Assert.Equal(new Vec2(0, 1024), m.ScreenToUi(new Vec2(0, 0)));
    }
}
