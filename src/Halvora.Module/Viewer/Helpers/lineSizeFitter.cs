/*
 * Estimates the box from fixed sizes per line and per character instead of measuring the text, so
 * it fits only as well as those two numbers suit the font.
 */
namespace Halvora.Module.Viewer.Helpers;

/// <summary>Sizes a box by counting the lines and the characters of its text.</summary>
public sealed class lineSizeFitter : Component
{
    public Text mainText = null!;
    public RectTransform masterRect = null!;
    public float upPadding;
    public float downPadding;
    public float leftPadding;
    public float rightPadding;
    public float singleLineSize;
    public float singleWordWidth;
    public bool heightAdjust = true;
    public bool widthAdjust;

    public void textUpdate(string input)
    {
        Log.Debug($"Text Update : {input}");
        // Trailing blanks and line breaks are not counted, though they are still shown:
        // "Hello\nHi\n" counts as two lines, the longest of five characters.
        var lines = input.TrimEnd().Split('\n');
        if (heightAdjust)
            masterRect.Height = upPadding + downPadding + singleLineSize * lines.Length;
        if (widthAdjust)
            masterRect.Width = leftPadding + rightPadding + singleWordWidth * lines.Max(line => line.Length);
        mainText.Value = input;
    }

    public void refreshSize() => textUpdate(mainText.Value);
}
