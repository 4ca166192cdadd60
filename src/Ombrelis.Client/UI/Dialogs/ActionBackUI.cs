namespace Ombrelis.UI;

/// <summary>Marks something that the back key can leave. The key acts on whichever of them became active last.</summary>
public sealed class ActionBackUI : Component
{
    /// <summary>Whether the key may close a dialog of a name; a name that is absent may be closed.</summary>
    public static Dictionary<UIDialogName, bool> affectByEscapeInfo => Stack.affectByEscapeInfo;

    /// <summary>The marks in the order their objects became active; the last one answers the key.</summary>
    public static List<ActionBackUI> ListObjectCurrent => Stack.ListObjectCurrent;

    public TypeBack Type;
    public Button? btn;
    public UIDialog? dialog;
    public UIMessageBox? messageBox;

    public enum TypeBack
    {
        Button,
        Dialog,
        MessageBox,
    }

    // The stack lives as long as the running world, which is the whole run of the game, across its scenes.
    static BackStack Stack => World.Current.Get<BackStack>();

    public static bool HaveAnyUIOpen() => ListObjectCurrent.Count > 0;

    /// <summary>
    /// Answers the key with the newest mark. A dialog still fading out keeps its mark until it is gone, so a second
    /// press meanwhile reaches it again and is ignored there.
    /// </summary>
    public static void EventBack()
    {
        if (ListObjectCurrent is [.., var newest])
            newest.OnEscape();
    }

    /// <summary>While a dialog is switched off, the key does nothing at all with it in front.</summary>
    public static void SetAffectByEsacpe(UIDialogName name, bool affected) => affectByEscapeInfo[name] = affected;

    public void OnEscape()
    {
        if (ListObjectCurrent is not [.., var newest] || newest != this || Answer() is not { } answer)
            return;
        answer();
        SfxManager.Instance.Play2D(UISounds.Back);
    }

    protected override void OnCreate()
    {
        btn ??= GetComponent<Button>();
        dialog ??= GetComponent<UIDialog>();
        messageBox ??= GetComponent<UIMessageBox>();
    }

    protected override void OnEnable() => ListObjectCurrent.Add(this);

    protected override void OnDisable() => ListObjectCurrent.Remove(this);

    Action? Answer() =>
        Type switch
        {
            TypeBack.MessageBox when messageBox is not null => messageBox.OnCloseMessageBoxClick,
            TypeBack.Dialog when dialog is not null && affectByEscapeInfo.GetValueOrDefault(dialog.dialogName, true) =>
                dialog.OnEscapePress,
            TypeBack.Button when btn is not null => btn.Clicked.Raise,
            _ => null,
        };

    sealed class BackStack : WorldSystem
    {
        public List<ActionBackUI> ListObjectCurrent { get; } = [];
        public Dictionary<UIDialogName, bool> affectByEscapeInfo { get; } =
            new() { [UIDialogName.PopupSummonHero] = true };
    }
}
