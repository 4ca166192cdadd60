namespace Ombrelis.UI;

/// <summary>Marks something that the back key can leave. The key acts on whichever of them became active last.</summary>
public sealed class ActionBackUI : Component
{
    public TypeBack Type;

    public enum TypeBack
    {
        Button,
        Dialog,
        MessageBox,
    }

    static BackStack Stack => World.Current.Get<BackStack>();

    public static bool HaveAnyUIOpen() => Stack.ListObjectCurrent.Count > 0;

    /// <summary>
    /// Answers the key with the newest mark. A dialog still fading out keeps its mark until it is gone, so a second
    /// press meanwhile reaches it again and is ignored there.
    /// </summary>
    public static void EventBack()
    {
        if (Stack.ListObjectCurrent is [.., var newest])
            newest.OnEscape();
    }

    /// <summary>While a dialog is switched off, the key does nothing at all with it in front.</summary>
    public static void SetAffectByEsacpe(UIDialogName name, bool affected) => Stack.affectByEscapeInfo[name] = affected;

    void OnEscape()
    {
        if (Answer() is not { } answer)
            return;
        answer();
        SfxManager.Instance.Play2D(UISounds.Back);
    }

    protected override void OnEnable() => Stack.ListObjectCurrent.Add(this);

    protected override void OnDisable() => Stack.ListObjectCurrent.Remove(this);

    Action? Answer() =>
        Type switch
        {
            TypeBack.MessageBox when GetComponentInParent<UIMessageBox>() is { } messageBox =>
                messageBox.OnCloseMessageBoxClick,
            TypeBack.Dialog
                when GetComponent<UIDialog>() is { } dialog
                    && Stack.affectByEscapeInfo.GetValueOrDefault(dialog.dialogName, true) => dialog.OnEscapePress,
            TypeBack.Button when GetComponent<Button>() is { } btn => btn.Clicked.Raise,
            _ => null,
        };

    sealed class BackStack : WorldSystem
    {
        public List<ActionBackUI> ListObjectCurrent { get; } = [];
        public Dictionary<UIDialogName, bool> affectByEscapeInfo { get; } = [];
    }
}
