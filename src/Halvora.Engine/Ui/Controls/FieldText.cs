using SkiaSharp;

namespace Halvora.Engine.Ui.Controls;

/// <summary>The words in an input field, drawn with the caret and the selection.</summary>
public sealed class FieldText : Text
{
    private const float CaretWidth = 3;

    /// <summary>Equal ends are a caret; null shows neither.</summary>
    [field: Transient]
    internal (int Start, int End)? Selection
    {
        get;
        set => Repaint(ref field, value);
    }

    internal override bool IsBlank => base.IsBlank && Selection is null;

    internal override void Draw(Brush brush)
    {
        base.Draw(brush);
        if (Selection is not var (start, end))
            return;
        var (first, last) = (Block.LineOf(start), Block.LineOf(end));
        foreach (var line in Block.Lines.Where(line => line.Top >= first.Top && line.Top <= last.Top))
        {
            var box = new SKRect(
                line.XOf(start),
                line.Top,
                line.XOf(end) + (start == end ? CaretWidth : 0),
                line.Bottom
            );
            brush.Fill(box, 0, start == end ? Theme.Ink : Theme.Accent.WithAlpha(0.3f));
        }
    }
}
