/*
 * Types a text into the field being edited, optionally clearing it first and pressing Enter
 * afterwards; 'over' must come before 'enter'.
 */
namespace Ombrelis.Dev.Play.Steps;

sealed class TypeStep : Step
{
    public override (string, string) Usage =>
        ("\"TEXT\" [over] [enter]", "Types into the field being edited, over what it holds if asked.");

    protected override Action<Playthrough> Read(Words words)
    {
        var text = words.Take("a text");
        var replaces = words.TakeIf("over");
        var submits = words.TakeIf("enter");
        return play =>
        {
            // Checked as the step plays, since an earlier tap is what opens the field.
            if (!Device.AcceptsText)
                throw new DevException("No text field is being edited. Tap one first.");
            if (replaces)
            {
                // Delete then removes the whole selection, leaving the field empty for the new
                // text.
                play.Host.Press(Key.SelectAll);
                play.Host.Press(Key.Delete);
            }
            play.Host.Type(text);
            if (submits)
                play.Host.Press(Key.Enter);
        };
    }
}
