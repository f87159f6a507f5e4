using System.Globalization;

namespace Ryn.Platform;

/// <summary>One line of text with a caret and a selection. Positions never fall inside a character.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(Caret, mark);
    public int SelectionEnd => Math.Max(Caret, mark);
    public string Selected => Text[SelectionStart..SelectionEnd];

    /// <summary>Every place where the caret may stand.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    private int mark;

    public void Reset(string text) => (Text, Caret, mark) = (text, text.Length, text.Length);

    public void MoveTo(int position, bool selecting)
    {
        Caret = position;
        if (!selecting)
            mark = position;
    }

    public void SelectAll() => (mark, Caret) = (0, Text.Length);

    public void Step(int direction, bool selecting)
    {
        if (!selecting && mark != Caret)
            MoveTo(direction < 0 ? SelectionStart : SelectionEnd, false);
        else
            MoveTo(direction < 0 ? Stops.LastOrDefault(stop => stop < Caret) : Stops.FirstOrDefault(stop => stop > Caret, Text.Length), selecting);
    }

    /// <summary>Removes the selection, or else one character on that side of the caret.</summary>
    public void Erase(int direction)
    {
        if (mark == Caret)
            Step(direction, selecting: true);
        Insert("", int.MaxValue);
    }

    /// <summary>Replaces the selection with as much of the text as the length allows, leaving out control characters.</summary>
    public void Insert(string text, int maxLength)
    {
        var room = maxLength - (Text.Length - Selected.Length);
        var taken = string.Concat(text.EnumerateRunes()
            .Where(rune => !System.Text.Rune.IsControl(rune))
            .TakeWhile(rune => (room -= rune.Utf16SequenceLength) >= 0));
        Text = Text[..SelectionStart] + taken + Text[SelectionEnd..];
        MoveTo(SelectionStart + taken.Length, false);
    }
}
