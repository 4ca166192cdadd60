/*
 * Resolves the dialog's name while the words are read, so a misspelt one fails at once with a
 * DevException instead of giving a condition that never holds.
 */
namespace Ombrelis.Dev.Play.Conditions;

sealed class DialogCondition : Condition
{
    public override (string, string) Usage => ("NAME", "That dialog is open.");

    protected override Func<Playthrough, bool> Read(Words words)
    {
        var word = words.Take("the name of a dialog");
        var name = Enum.TryParse(word, out UIDialogName known)
            ? known
            : throw new DevException($"There is no dialog '{word}'.");
        // The children are searched only when the manager does not count the dialog as active.
        return _ => UIDialogManager.Instance.IsDialogActivating(name) || IsClosing(name);
    }

    // A closing dialog still covers what is behind it until its hide is through.
    static bool IsClosing(UIDialogName name) =>
        UIDialogManager.Instance.rectView.Children.Any(child =>
            child.ActiveSelf
            && child.GetComponent<UIDialog>() is { state: DialogState.Hiding } dialog
            && dialog.dialogName == name
        );
}
