namespace Ombrelis.Features.HeroScreens;

/// <summary>
/// The gear tab of the hero details. Its slots' race-bonus glows would shine through a gear or artifact dialog opened
/// over it, so it hides them while one is open and gives each its own state back afterwards.
/// </summary>
public sealed class UIGearTab : Widget
{
    /// <summary>Each slot's glow, with whether it showed when it was registered.</summary>
    public static readonly Dictionary<SceneObject, bool> raceEffect = [];

    static readonly HashSet<UIDialogName> covering =
    [
        UIDialogName.PopupGearInfo,
        UIDialogName.PopupArtifactInfo,
        UIDialogName.PopupArtifactEnhance,
        UIDialogName.PopupArtifactEquip,
    ];

    public bool _isSubscribeShowOtherDlg;
    public bool _isSubscribeHideOtherDlg;

    public static void Register(SceneObject effect) => raceEffect.TryAdd(effect, effect.ActiveSelf);

    protected override void OnEnable()
    {
        if (UIDialogManager.Instance.OrNull() is not { } dialogs)
            return;
        _isSubscribeShowOtherDlg = true;
        dialogs.OnShowDialog += OnShowOtherDialog;
    }

    protected override void OnDisable()
    {
        if (UIDialogManager.Instance.OrNull() is not { } dialogs)
            return;
        if (_isSubscribeShowOtherDlg)
            dialogs.OnShowDialog -= OnShowOtherDialog;
        if (_isSubscribeHideOtherDlg)
            dialogs.OnCloseDialog -= OnCloseOtherDialog;
    }

    public void OnShowOtherDialog(UIDialogName name)
    {
        if (!covering.Contains(name) || UIDialogManager.Instance.OrNull() is not { } dialogs)
            return;
        foreach (var effect in raceEffect.Keys)
            effect.OrNull()?.SetActive(false);
        _isSubscribeHideOtherDlg = true;
        dialogs.OnCloseDialog -= OnCloseOtherDialog;
        dialogs.OnCloseDialog += OnCloseOtherDialog;
    }

    public void OnCloseOtherDialog(UIDialogName name)
    {
        if (!covering.Contains(name))
            return;
        foreach (var (effect, shown) in raceEffect)
            effect.OrNull()?.SetActive(shown);
    }
}
