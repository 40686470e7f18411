using System.Collections;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Places.Layout;
using BilliardBarEscape.Game.Sound;

namespace BilliardBarEscape.Game.Core;

/// <summary>
/// Marks a caption area of a place: a collider over a thing that answers a tap with its caption.
/// The keyboard's ring and the tap-area outlines pass it by, as they show only what the rules act on.
/// </summary>
public sealed class CaptionArea(Caption caption) : Component
{
    public Caption Caption => caption;
}

/// <summary>
/// The line at the foot of the game screen where a thing that gives nothing says so: its caption in
/// the game's language for a few seconds, with its sound. It takes no presses, and a move to another
/// place takes it away.
/// </summary>
/// <param name="strip">The strip that holds the text; shown while a caption is said.</param>
/// <param name="text">The text, in both languages, so that the menu's language switch changes it at once.</param>
/// <param name="sound">Where the caption's sound plays.</param>
public sealed class CaptionLine(GameObject strip, LocalizedText text, SoundPlayer sound) : Component
{
    public const float ShowSeconds = 2.5f;

    // Counts the captions said, so that a caption's end does not take away a later one.
    private int _said;

    public bool Showing => strip.activeSelf;

    /// <summary>The line's text (its box and size are the caption line's).</summary>
    public LocalizedText Text => text;

    public void Say(Caption caption)
    {
        text.japanese = caption.Japanese;
        text.english = caption.English;
        text.LanguageChanged();
        strip.SetActive(true);
        sound.Play(caption.Clip);
        StartCoroutine(HideLater(++_said));
    }

    public void Hide()
    {
        _said++;
        strip.SetActive(false);
    }

    private IEnumerator HideLater(int said)
    {
        yield return new WaitForSeconds(ShowSeconds);
        if (said == _said)
        {
            strip.SetActive(false);
        }
    }
}
