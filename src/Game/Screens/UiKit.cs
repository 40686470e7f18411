using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Game.Screens;

/// <summary>Small builders for the screens' UI objects, so a screen file reads as its layout.</summary>
public static class UiKit
{
    /// <summary>A canvas root that covers the whole window.</summary>
    public static GameObject Canvas(Screen screen, string name, int order)
    {
        var o = new GameObject(name);
        o.AddComponent(new Canvas { sortingOrder = order });
        o.AddComponent(new UiRect { stretch = true });
        screen.Add(o);
        return o;
    }

    /// <summary>A UI object placed in its parent: anchor point, pivot, offset from the anchor and size.</summary>
    public static GameObject Node(GameObject parent, string name, Vec2 anchor, Vec2 pivot, Vec2 offset, Vec2 size)
    {
        var o = new GameObject(name);
        o.AddComponent(new UiRect { anchor = anchor, pivot = pivot, offset = offset, size = size });
        parent.AddChild(o);
        return o;
    }

    /// <summary>A UI object that fills its parent.</summary>
    public static GameObject Fill(GameObject parent, string name)
    {
        var o = new GameObject(name);
        o.AddComponent(new UiRect { stretch = true });
        parent.AddChild(o);
        return o;
    }

    public static UIImage Image(GameObject o, Sprite? sprite, bool raycastTarget = true)
    {
        return o.AddComponent(new UIImage { sprite = sprite, raycastTarget = raycastTarget });
    }

    /// <summary>A full-size plain panel of one colour (a scrim that also stops presses).</summary>
    public static UIImage Scrim(GameObject o, Rgba color) =>
        o.AddComponent(new UIImage { color = color, fillWhenEmpty = true, raycastTarget = true });

    /// <summary>A button showing <paramref name="sprite"/>; the screen's controller binds what it does when it has none to hand yet.</summary>
    public static UIButton Button(GameObject o, Sprite? sprite, Action? onClick = null)
    {
        Image(o, sprite);
        var b = o.AddComponent(new UIButton());
        if (onClick is not null)
        {
            b.AddListener(onClick);
        }
        return b;
    }

    /// <summary>A button with a picture behind a text label (the label is a child named by <paramref name="labelName"/>, or the button's name followed by "Text").</summary>
    public static (UIButton Button, UIImage Image, UIText Label) LabeledButton(GameObject parent, string name, Vec2 anchor, Vec2 offset, Vec2 size,
        Sprite? sprite, string label, float fontSize, Rgba labelColor, Action? onClick, string? labelName = null)
    {
        var o = Node(parent, name, anchor, new Vec2(0.5f, 0.5f), offset, size);
        var button = Button(o, sprite, onClick);
        var text = Text(Fill(o, labelName ?? name + "Text"), label, fontSize, labelColor);
        return (button, o.GetComponent<UIImage>()!, text);
    }

    public static UIText Text(GameObject o, string text, float size, Rgba color, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        o.AddComponent(new UIText { text = text, fontSize = size, color = color, alignment = alignment });

    /// <summary>A text in the game's language that changes with it (the menu can switch the language on the spot).</summary>
    public static UIText LocalText(GameObject o, string japanese, string english, float size, Rgba color, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        Localize(Text(o, "", size, color, alignment), japanese, english);

    /// <summary>Gives a text (a button's label, say) its two wordings; it shows the game's language and follows it.</summary>
    public static UIText Localize(UIText text, string japanese, string english)
    {
        text.gameObject.AddComponent(new LocalizedText { japanese = japanese, english = english }).LanguageChanged();
        return text;
    }

    // Anchor points used by the screens.
    public static readonly Vec2 Center = new(0.5f, 0.5f);
    public static readonly Vec2 Top = new(0.5f, 1f);
    public static readonly Vec2 Bottom = new(0.5f, 0f);
    public static readonly Vec2 Left = new(0f, 0.5f);
    public static readonly Vec2 Right = new(1f, 0.5f);
    public static readonly Vec2 TopLeft = new(0f, 1f);
    public static readonly Vec2 TopRight = new(1f, 1f);
    public static readonly Vec2 BottomLeft = new(0f, 0f);
    public static readonly Vec2 BottomRight = new(1f, 0f);
}

/// <summary>The sizes of the game's texts, in UI units (a 540 x 960 window shows 0.94 px per unit).</summary>
public static class TextSizes
{
    /// <summary>
    /// A line the player reads in a dialog or a caption. A text's size is the height of its line (the
    /// font's ascent and descent), so its letters stand about three quarters of it: at 540 x 960 (0.94
    /// px a unit) a kanji, or a capital to the foot of a "p", stands 23 px, above the 22 px asked of
    /// anything the player reads.
    /// </summary>
    public const float Reading = 34f;
}
