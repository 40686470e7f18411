/*
 * Checks the engine's coroutines, object lookup, button clicks, sprite cache and collider hit test
 * on a runtime without a window. Each test builds its screen in a callback given to
 * TestRuntime.With, which runs it during boot, so objects captured there are ready once With
 * returns. Time moves on only when the test calls Frames or Seconds, in steps of 1/60 s. Input and
 * screen switches are therefore followed by at least one frame before their result is checked.
 */
using System.Collections;
using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Tests.Engine;

public class EngineTests
{
    private sealed class Steps : Component
    {
        public List<string> Seen { get; } = [];

        /// <summary>
        /// The second wait starts only after the first has ended, so stages of 1.0 and 0.3 put
        /// "second" at about 1.3 s after the start.
        /// </summary>
        public IEnumerator TwoStages(float first, float second)
        {
            yield return new WaitForSeconds(first);
            Seen.Add("first");
            yield return new WaitForSeconds(second);
            Seen.Add("second");
        }
    }

    [Fact]
    public void A_delayed_step_waits_each_of_its_stages_and_dies_with_its_screen()
    {
        Steps? steps = null;
        var rt = TestRuntime.With(s => steps = s.Add(new GameObject("a")).AddComponent(new Steps()));
        rt.Scenes.Register("other", _ => { });
        steps!.StartCoroutine(steps.TwoStages(1.0f, 0.3f));
        // Seconds turns time into whole frames: 57 frames (0.95 s) end short of the first stage, 6
        // more reach 1.05 s, and 21 more reach 1.4 s, past the 1.3 s both stages take.
        rt.Seconds(0.95f);
        Assert.Empty(steps.Seen);
        rt.Seconds(0.1f);
        Assert.Equal(["first"], steps.Seen);
        rt.Seconds(0.35f);
        Assert.Equal(["first", "second"], steps.Seen);

        steps.StartCoroutine(steps.TwoStages(0.5f, 0.5f));
        // The switch comes while the first 0.5 s wait is running. Two seconds would outlast both
        // stages, so an unchanged count of 2 shows that the coroutine stopped with its screen.
        rt.Scenes.LoadScene("other");
        rt.Seconds(2f);
        Assert.Equal(2, steps.Seen.Count);
        Assert.Equal(0, rt.Coroutines.Count);
    }

    [Fact]
    public void Find_sees_only_shown_objects_and_survivors_outlive_a_switch()
    {
        GameObject? keep = null;
        var rt = TestRuntime.With(s =>
        {
            var parent = s.Add(new GameObject("parent"));
            parent.AddChild(new GameObject("child"));
            keep = s.Add(new GameObject("keeper"));
        });
        Assert.NotNull(rt.Scenes.Find("child"));
        // Hiding the parent is enough to hide the child from Find, though the child's own active
        // state is never touched.
        rt.Scenes.Find("parent")!.SetActive(false);
        Assert.Null(rt.Scenes.Find("child"));
        Assert.NotNull(rt.Scenes.FindAny("child"));

        rt.Scenes.DontDestroyOnLoad(keep!);
        rt.Scenes.Register("next", s => s.Add(new GameObject("fresh")));
        rt.Scenes.LoadScene("next");
        rt.Frames(1);
        Assert.Equal("next", rt.Scenes.ActiveName);
        Assert.NotNull(rt.Scenes.Find("keeper"));
        Assert.NotNull(rt.Scenes.Find("fresh"));
        // FindAny sees hidden objects too, so null here proves the parent is gone. Find would give
        // null for it even if it had survived, as it was hidden above.
        Assert.Null(rt.Scenes.FindAny("parent"));
    }

    private static (EngineRuntime Rt, UIButton Button, List<string> Clicks) OneButton()
    {
        var clicks = new List<string>();
        UIButton? button = null;
        var rt = TestRuntime.With(s =>
        {
            var canvas = new GameObject("canvas");
            canvas.AddComponent(new Canvas());
            canvas.AddComponent(new UiRect { stretch = true });
            s.Add(canvas);
            var b = canvas.AddChild(new GameObject("button"));
            b.AddComponent(new UiRect { anchor = new Vec2(0.5f, 0.5f), size = new Vec2(200, 100) });
            b.AddComponent(new UIImage());
            button = b.AddComponent(new UIButton());
            button.AddListener(() => clicks.Add("click"));
        });
        // The window size puts the centre-anchored button under the point (288, 512), which the
        // click test presses.
        rt.WindowSize = (576, 1024);
        return (rt, button!, clicks);
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_same_reacting_button()
    {
        var (rt, button, clicks) = OneButton();
        var centre = new Vec2(288, 512);
        var outside = new Vec2(20, 20);

        rt.Input.Press(centre);
        rt.Frames(1);
        Assert.True(rt.EventSystem.PressWasOnUi);
        rt.Input.Release(centre);
        rt.Frames(1);
        Assert.Single(clicks);

        rt.Input.Press(centre);
        rt.Frames(1);
        rt.Input.Release(outside);   // slid off
        rt.Frames(1);
        Assert.Single(clicks);

        button.interactable = false;
        rt.Input.Press(centre);
        rt.Input.Release(centre);    // press and release in one frame
        rt.Frames(1);
        Assert.Single(clicks);
        // The flag is checked apart from the click count: a button that does not react must still
        // stop the press from reaching what lies behind it.
        Assert.True(rt.EventSystem.PressWasOnUi, "a switched-off button still keeps its press from the picture");

        button.interactable = true;
        rt.Input.Press(centre);
        rt.Input.Release(centre);
        rt.Frames(1);
        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void Released_pictures_are_painted_again_and_unused_ones_freed()
    {
        var pictures = new TinyPictures();
        SpriteRenderer? shown = null;
        var rt = TestRuntime.With(s => shown = s.Add(new GameObject("r")).AddComponent(new SpriteRenderer()), pictures: pictures);
        var a = rt.Resources.Load("a")!;
        Assert.Same(a, rt.Resources.Load("a"));
        Assert.Null(rt.Resources.Load("missing/x"));
        var b = rt.Resources.Load("b")!;
        shown!.sprite = a;
        // Only a is held by a renderer at this point. The local variable b does not count as a
        // use, so b is freed.
        rt.Resources.UnloadUnusedAssets();
        Assert.True(a.IsLoaded);
        Assert.False(b.IsLoaded);
        Assert.Equal(1, rt.Resources.LoadedCount);

        // A field that still holds a freed sprite gets it painted again when it is shown.
        Assert.NotNull(b.Pixels);
        Assert.Equal(2, rt.Resources.LoadedCount);
        rt.Resources.Release(a);
        // Release drops a from the cache even though the renderer still shows it, so the next Load
        // makes a new object.
        Assert.NotSame(a, rt.Resources.Load("a"));
    }

    [Fact]
    public void The_hit_test_finds_the_last_shown_collider_at_a_point()
    {
        GameObject? low = null, high = null;
        var rt = TestRuntime.With(s =>
        {
            low = s.Add(new GameObject("low") { Position = new Vec2(0, 0) });
            low.AddComponent(new BoxCollider2D { size = new Vec2(100, 100) });
            high = s.Add(new GameObject("high") { Position = new Vec2(40, 0) });
            high.AddComponent(new BoxCollider2D { size = new Vec2(100, 100) });
        });
        // The boxes are centred on their objects: low spans x from -50 to 50 and high from -10 to
        // 90. At 45 both match and the later one wins, at -45 only low matches, and 200 is outside
        // both.
        Assert.Same(high, Physics2D.OverlapPoint(rt, new Vec2(45, 0))?.gameObject);
        Assert.Same(low, Physics2D.OverlapPoint(rt, new Vec2(-45, 0))?.gameObject);
        high!.SetActive(false);
        Assert.Same(low, Physics2D.OverlapPoint(rt, new Vec2(45, 0))?.gameObject);
        Assert.Null(Physics2D.OverlapPoint(rt, new Vec2(200, 0)));
    }
}
