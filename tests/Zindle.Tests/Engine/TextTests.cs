/*
 * Checks how labels lay out text and how the shaping and ordering code beneath them treats several
 * scripts. Layout tests build a label with Show, read its measurements, and use Ink to find the
 * pixels really drawn. The script tests call ShapedText and Bidi directly and need no label.
 */
using SkiaSharp;

namespace Zindle.Tests.Engine;

public class TextTests
{
    private const float Size = 60;

    [Theory]
    [InlineData("Play", 1, false)]
    [InlineData("One\n\nThree", 3, false)]
    [InlineData("Join two tiles with a path of three lines", 3, false)]
    [InlineData("同じ絵のタイルを三本までの線でつなぎます。", 3, false)]
    [InlineData("Donaudampfschifffahrt", 1, true)]
    public void Text_wraps_and_shrinks_to_stay_inside_its_box(string text, int lines, bool shrinks) => BareEngine.Run((game, canvas) =>
    {
        var label = Show(canvas, text, 520, 230);

        Assert.False(label.Overflows);
        // Dividing the height by the letter size and dropping the fraction gives the number of
        // lines, as long as the spacing between lines adds less than one line in all. The empty
        // line in "One\n\nThree" counts.
        Assert.Equal((lines, shrinks), ((int)(label.Extent.Y / label.ShownSize), label.ShownSize < Size));
        var ink = Ink(game);
        // The picture is half the canvas size, so the centred box covers 140 to 400 across and
        // 422.5 to 537.5 down; the rectangle allows about two pixels more.
        Assert.True(SKRectI.Create(138, 420, 264, 120).Contains(ink), $"{ink} leaves the box");
    });

    [Fact]
    public void Text_that_cannot_fit_says_so_and_is_laid_out_again_when_it_or_its_box_changes() => BareEngine.Run((_, canvas) =>
    {
        var label = Show(canvas, "Far too many words for so small a box", 150, 60);
        Assert.True(label.Overflows);
        // Shrinking stops at about half the size, after which the label reports that it overflows.
        Assert.InRange(label.ShownSize, Size / 2, Size * 0.55f);

        label.Object.Width = 1000;
        Assert.False(label.Overflows);
        label.Text = "";
        Assert.Equal(0, label.Extent.X);
    });

    [Fact]
    public void Alignment_moves_the_text_and_the_size_tag_scales_its_part() => BareEngine.Run((game, canvas) =>
    {
        var label = Show(canvas, "HH", 800, 400);
        var plain = label.Extent.X;
        label.Align = TextAlign.Left;
        // The box runs from 140 to 940 on the canvas, so from 70 to 470 in the picture. Six pixels
        // are allowed for the blank edge of the letter.
        Assert.InRange(Ink(game).Left, 70, 76);
        label.Align = TextAlign.Right;
        Assert.InRange(Ink(game).Right, 464, 470);

        label.Text = "H<size=30>H</size>";
        // One letter at 60 and one at 30 make 1.5 widths instead of 2, hence 0.75. In the next
        // case the tag must hold across the line break, and the wider line is half the plain one.
        Assert.Equal(plain * 0.75f, label.Extent.X, 1f);
        label.Text = "<size=30>HH\nH</size>";
        Assert.Equal(plain / 2, label.Extent.X, 1f);
    });

    [Theory]
    [InlineData("你好，世界。", "你|好，|世|界。")]
    [InlineData("即\u2060可消除。", "即\u2060可|消|除。")]
    [InlineData("第12关 ad-free 3-5", "第|12|关|ad-|free|3-5")]
    [InlineData("「タイル」を", "「タイル」を")]
    [InlineData("広告を見て、もう1つ開けよう。", "広告を|見て、|もう|1つ|開けよう。")]
    [InlineData("次のレベルへ！", "次の|レベルへ！")]
    public void Chinese_breaks_between_characters_and_Japanese_between_phrases_and_punctuation_keeps_to_its_word(
        string text, string pieces) => BareEngine.Run((_, _) =>
        Assert.Equal(
            pieces.Split('|').Select(piece => piece.Length),
            ShapedText.Shape(text, Size, rightToLeft: false).Select(word => word.Runs.Sum(run => run.Glyphs.Points.Length))));

    // Capitals stand for Hebrew letters, so that the cases can be read in any editor.
    [Theory]
    [InlineData("level 12!", "level 12!")]
    [InlineData("ABC 120 DE", "ED 120 CBA")]
    [InlineData("AB 3/15, 12:30 +2 50%.", ".50% +2 12:30 ,3/15 BA")]
    [InlineData("AB tile game 2 CD!", "!DC tile game 2 BA")]
    [InlineData("zindle AB x5", "x5 BA zindle")]
    [InlineData("AB moles (sample)? CD", "DC ?moles (sample) BA")]
    public void A_right_to_left_line_keeps_numbers_and_Latin_words_in_reading_order(string written, string seen)
    {
        var text = string.Concat(written.Select(letter => char.IsUpper(letter) ? (char)('\u05D0' + letter - 'A') : letter))
            .EnumerateRunes().ToList();
        // Each character here is one rune, so characters and levels pair up one to one. The case
        // that starts with "zindle" is still ordered from the right, so a Latin beginning does not
        // decide the direction.
        var letters = written.Zip(Bidi.Levels(text, Bidi.IsRightToLeft(text))).ToList();

        Bidi.Reorder(letters, letter => letter.Second);

        Assert.Equal(seen, string.Concat(letters.Select(letter => letter.First)));
    }

    [Fact]
    public void Arabic_letters_join() => BareEngine.Run((_, _) =>
    {
        static uint[] Glyphs(string word) =>
            ShapedText.Shape(word, Size, rightToLeft: true).Single().Runs.Single().Glyphs.Codepoints;

        // On a machine with no Arabic font there is nothing to join, and the game shows English.
        if (Fonts.CanShow("ه"))
            Assert.Empty(Glyphs("ههه").Intersect(Glyphs("ه")));
    });

    private static Label Show(SceneObject canvas, string text, float width, float height) =>
        canvas.Child("Text").Sized(width, height).Add(() => new Label(new TextStyle(Size, Color.White)) { Text = text });

    /// <summary>The pixels that are not black.</summary>
    private static SKRectI Ink(GameDriver game)
    {
        using var picture = game.Picture();
        // Pixels come row by row, so the first lit one gives the top and the last the bottom. At a
        // width of 540, index 1085 is row 2, column 5. One is added because the right and bottom
        // edges are exclusive. A picture with nothing lit throws.
        var lit = picture.Pixels.Index().Where(pixel => pixel.Item.Red > 0)
            .Select(pixel => Math.DivRem(pixel.Index, picture.Width)).ToList();
        return new SKRectI(lit.Min(at => at.Remainder), lit[0].Quotient, lit.Max(at => at.Remainder) + 1, lit[^1].Quotient + 1);
    }
}
