using System.Globalization;

namespace Halvora.Engine.Ui.Controls;

/// <summary>A text being edited, with its caret and selection.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The selection's other end; the caret itself when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int Start => Math.Min(Caret, Anchor);

    public int End => Math.Max(Caret, Anchor);

    public string Selection => Text[Start..End];

    public void Reset(string text) => (Text, Caret, Anchor) = (text, text.Length, text.Length);

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    public void MoveTo(int index, bool selecting)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        Anchor = selecting ? Anchor : Caret;
    }

    /// <summary>Moves over one whole character, or to that end of the selection.</summary>
    public void Step(bool forwards, bool selecting)
    {
        if (Caret != Anchor && !selecting)
            MoveTo(forwards ? End : Start, false);
        else if (forwards)
            MoveTo(Caret + StringInfo.GetNextTextElementLength(Text, Caret), selecting);
        else
            MoveTo(StringInfo.ParseCombiningCharacters(Text[..Caret]).LastOrDefault(), selecting);
    }

    public void Erase(bool forwards)
    {
        if (Caret == Anchor)
            Step(forwards, selecting: true);
        Insert("", 0);
    }

    /// <summary>Replaces the selection with as much of <paramref name="added"/> as the limit (0 for none) allows.</summary>
    public void Insert(string added, int limit)
    {
        var room = limit > 0 ? Math.Max(0, limit - Text.Length + End - Start) : int.MaxValue;
        if (added.Length > room)
            added = added[..(char.IsLowSurrogate(added[room]) && room > 0 ? room - 1 : room)];
        var caret = Start + added.Length;
        Text = Text[..Start] + added + Text[End..];
        MoveTo(caret, false);
    }
}
