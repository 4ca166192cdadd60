namespace Ombrelis.Dev.Play.Conditions;

sealed class DialogCondition : Condition
{
    public override (string, string) Usage => ("NAME", "That dialog is on screen: shown, or closing until it has gone.");

    protected override Func<Playthrough, bool> Read(Words words)
    {
        var word = words.Take("the name of a dialog");
        var name = Enum.TryParse(word, out UIDialogName known)
            ? known
            : throw new DevException($"There is no dialog '{word}'.");
        // A closing dialog still takes the back key, so a step after it waits until it has gone.
        return _ =>
            UIDialogManager.Instance.IsDialogActivating(name)
            || UIDialogManager.Instance.rectView.Children.Any(child =>
                child.ActiveSelf && child.GetComponent<UIDialog>() is { state: DialogState.Hiding } closing
                && closing.dialogName == name
            );
    }
}
