/*
 * Tests how labels read markup and fit text: which tags are hidden, which letter sizes count, how
 * lines are cut and where links lie. Some tests need no screen, since PlainText and
 * SmallestLetterSize work on a label that was never shown. The others call Show first, because
 * line counts and link positions depend on layout. One test feeds random markup through layout and
 * paint.
 */
using CsCheck;

namespace Halvora.Engine.Tests.Ui;

using Ui = Engine.Ui.Kit.Ui;

public sealed class TextTests : InterfaceTest
{
    /// <summary>
    /// Known tags vanish even when they are never closed, or closed without being opened. An
    /// unknown name, or a known one with a value that cannot be read, stays as ordinary text.
    /// </summary>
    [Theory]
    [InlineData("<b>a<color=#DA9E29>b</b>c</color></size></font>", "abc")]
    [InlineData("<font=\"Any-SemiBold SDF\"><#828282><size=24>RM<s>5", "RM5")]
    [InlineData("a<indent=80%>b<pos=2em>c<space=8>d<sprite=\"icn_common\" index=9 color=#3C3C3C>", "abcd")]
    [InlineData("1 < 2 <wide> <size=huge> <color=#12>", "1 < 2 <wide> <size=huge> <color=#12>")]
    public void Known_tags_vanish_and_all_else_shows(string source, string shown) =>
        Assert.Equal(shown, Ui.Label(source).PlainText);

    /// <summary>
    /// Spaces, line breaks and sprites do not count as letters: the breaks at size 12 are ignored
    /// and the result is 30, and a label with no letters at all gives 0.
    /// </summary>
    [Theory]
    [InlineData("Plain words", 30)]
    [InlineData("<size=44>Big</size> and <size=20>small</size>", 20)]
    [InlineData("<size=12>\n\n</size>Only the breaks are small", 30)]
    [InlineData("<sprite=\"Heart\"><size=12> </size>", 0)]
    public void The_smallest_letter_size_counts_letters_that_show(string source, float smallest) =>
        Assert.Equal(smallest, Ui.Label(source, Theme.Body).SmallestLetterSize);

    [Fact]
    public void No_jumble_of_tags_throws_in_layout_or_paint()
    {
        // Chosen to collide: tags cut off after "=", numbers that are negative, huge or not a
        // number, and the two halves of an emoji, which may stand alone or join up.
        string[] pieces =
        [
            "<",
            ">",
            "/",
            "=",
            "\"",
            " ",
            "\n",
            "word",
            "😀",
            "\uD83D",
            "\uDE00",
            "<b>",
            "</b>",
            "<u>",
            "<size=",
            "<indent=",
            "<pos=",
            "<space=",
            "<sprite=",
            "<link>",
            "</link>",
            "-5",
            "1e9",
            "NaN",
            "80%",
            "#FFF",
        ];
        var label = Ui.Label().Width(120);
        Show(label);
        // One random sample of 500 strings, each joined from 0 to 14 pieces. The same label takes
        // them in turn, so state left by one jumble meets the next.
        foreach (var jumble in Gen.OneOfConst(pieces).Array[0, 14].Array[500].Single())
        {
            label.Value = string.Concat(jumble);
            Step();
            World.Get<InterfacePainter>().Paint();
            // NaN or an infinite height would spread through the layout without throwing. The text
            // is the failure message, so that a bad jumble can be repeated.
            Assert.True(float.IsFinite(label.RectTransform.Height), label.Value);
        }
    }

    [Fact]
    public void Words_that_do_not_fit_their_lines_or_their_box_are_cut_short()
    {
        const string Words = "A generous three-seater sofa in deep green velvet";
        // The same words at the same width three times: unlimited they need more than two lines,
        // the second label is capped at two, and the third has height for one.
        Text free = Ui.Label(Words).Width(240),
            capped = Ui.Label(Words).Width(240).Lines(2),
            boxed = Ui.Label(Words).Size(240, 40);
        Show(free, capped, boxed);

        Assert.True(free.LineCount > 2 && !free.IsTruncated);
        Assert.Equal((2, true), (capped.LineCount, capped.IsTruncated));
        Assert.Equal((1, true), (boxed.LineCount, boxed.IsTruncated));
    }

    [Fact]
    public void A_link_is_found_where_an_indent_put_it()
    {
        var label = Ui.Label("See<indent=50%><link=\"terms\">our terms</link>").Width(600);
        Show(label);

        // The indent puts the link's start at half of 600 units, the label's centre. So 20 pixels
        // to the right is on the link, and 20 to the left is in the blank before it.
        Assert.Equal(new TextLink("terms", "our terms"), label.LinkAt(CentreOf(label) + new Vector2(20, 0)));
        Assert.Null(label.LinkAt(CentreOf(label) - new Vector2(20, 0)));
    }
}
