/*
 * Turns typed text and key presses into edits and caret moves. Typing, pasting, erasing and
 * cutting all go through Type, which replaces the selection by way of Replace, where the filter
 * and the character limit apply. The other movement keys end in MoveCaret, whose select argument
 * keeps the mark where it is.
 */
namespace Ombrelis.Engine;

public partial class TextInput
{
    internal void Type(string text)
    {
        if (IsInteractable)
            Replace(Selection.Start, Selection.End, text, notify: true);
    }

    internal void Press(Key key, bool shift)
    {
        switch (key)
        {
            case Key.Left:
                // With a selection and no shift, an arrow only collapses it: caret 5 and mark 2 go
                // to 2 on Left, to 5 on Right.
                MoveCaret(caret == mark || shift ? caret - 1 : Selection.Start, shift);
                break;
            case Key.Right:
                MoveCaret(caret == mark || shift ? caret + 1 : Selection.End, shift);
                break;
            case Key.Up or Key.Down:
                MoveCaret(GapLinesAway(key == Key.Up ? -1 : 1), shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Length, shift);
                break;
            case Key.SelectAll:
                mark = 0;
                MoveCaret(Length, select: true);
                break;
            case Key.Backspace or Key.Delete:
                Erase(key == Key.Delete ? 1 : -1);
                break;
            case Key.Copy or Key.Cut:
                CopySelection(cut: key == Key.Cut);
                break;
            case Key.Paste:
                Type(Device.Clipboard);
                break;
            case Key.Enter when Kind == TextInputKind.Multiline:
                Type("\n");
                break;
            case Key.Enter when IsInteractable:
                // Blur raises EditEnded, so it has to run before Submitted.
                Blur();
                Submitted.Raise(value);
                break;
            case Key.Tab:
                Router.FocusNext(shift ? -1 : 1);
                break;
            case Key.Back:
                Blur();
                break;
        }
    }

    int GapLinesAway(int lines)
    {
        var lineHeight = Label.FontSize * Label.Style.LineHeight;
        // A gap's Y is the top of its line, so the extra half line aims at the middle of the line
        // above or below.
        return Label.Fitted.GapNearest(Label.Fitted.GapBefore(caret) + new Vector2(0f, (lines + 0.5f) * lineHeight));
    }

    void Erase(int direction)
    {
        // With nothing selected, the neighbouring character is selected first; at either end the
        // clamp leaves the selection empty.
        if (caret == mark)
            MoveCaret(caret + direction, select: true);
        Type("");
    }

    void CopySelection(bool cut)
    {
        if (caret == mark || Kind == TextInputKind.Password)
            return;
        Device.Clipboard = string.Concat(value.EnumerateRunes().Take(Selection.Start..Selection.End));
        if (cut)
            Type("");
    }
}
