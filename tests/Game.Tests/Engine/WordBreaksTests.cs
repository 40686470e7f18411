/*
 * Tests where WordBreaks lets a text break and how Wrap fills lines from such pieces.
 */
using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Tests.Engine;

public class WordBreaksTests
{
    /// <summary>Where the game's Japanese lines may break: between phrases, never inside a word.</summary>
    [Theory]
    [InlineData("プライバシーポリシーをご確認ください。", "プライバシーポリシーを|ご確認ください。")]
    [InlineData("メニュー：画面の明るさ、この遊び方、タイトルへ戻る。", "メニュー：|画面の|明るさ、|この|遊び方、|タイトルへ|戻る。")]
    [InlineData("広告動画を見てヒントを入手しますか？", "広告動画を|見て|ヒントを|入手しますか？")]
    [InlineData("「空き」なのに、扉はびくともしない。", "「空き」|なのに、|扉はびくともしない。")]
    [InlineData("タップ場所: 非表示", "タップ|場所: |非表示")]
    [InlineData("The arrows turn you.", "The |arrows |turn |you.")]
    public void Japanese_breaks_between_phrases_and_english_at_its_spaces(string text, string pieces)
    {
        // The bars mark the expected breaks. A space stays at the end of the piece before it.
        Assert.Equal(pieces.Split('|'), WordBreaks.Pieces(text));
    }

    [Fact]
    public void Lines_fill_up_to_the_width_keep_words_whole_and_cut_only_a_word_wider_than_a_line()
    {
        // One unit a character: a line of ten.
        static float Measure(string s) => s.Length;
        // "The arrows" is exactly ten, so it fits only because the space after it is not counted.
        // "at the sides" would take twelve.
        Assert.Equal(["The arrows", "at the", "sides"], WordBreaks.Wrap("The arrows at the sides", 10, Measure));
        Assert.Equal(["ヒントは、", "タイトルへ", "戻る。"], WordBreaks.Wrap("ヒントは、タイトルへ戻る。", 6, Measure));
        // A single piece of eleven letters is cut into 5, 5 and 1.
        Assert.Equal(["abcde", "fghij", "k"], WordBreaks.Wrap("abcdefghijk", 5, Measure));
        // The empty line between two line ends is kept.
        Assert.Equal(["one", "", "two"], WordBreaks.Wrap("one\n\ntwo", 10, Measure));
    }
}
