namespace Ombrelis.Features.Offers;

/// <summary>
/// The glows behind a pass's highlighted rewards: each shows only while its row stands in the list's window, and none
/// while one of the dialogs that open over a pass stands over it, which would otherwise show them through it.
/// </summary>
public sealed class PassGlows(float scale)
{
    static readonly UIDialogName[] Covering =
    [
        UIDialogName.PopupItemInfo,
        UIDialogName.PopupReward,
        UIDialogName.PopupPurchaseHeroicPass,
        UIDialogName.PopupVipLevelUp,
    ];

    /// <summary>The glows of the rows in sight.</summary>
    readonly List<SceneObject> _effects = [];

    /// <summary>False while a panel or a dialog stands over the list.</summary>
    bool _isShowingOnTap = true;

    bool attachedToClose;

    /// <summary>The pass is shown: the glows may show, and go out when a covering dialog opens.</summary>
    public void Attach()
    {
        _isShowingOnTap = true;
        if (UIDialogManager.Instance.OrNull() is not { } dialogs)
            return;
        dialogs.OnShowDialog -= OnDialogShown;
        dialogs.OnShowDialog += OnDialogShown;
    }

    public void Detach()
    {
        if (UIDialogManager.Instance.OrNull() is not { } dialogs)
            return;
        dialogs.OnShowDialog -= OnDialogShown;
        dialogs.OnCloseDialog -= OnDialogClosed;
        attachedToClose = false;
    }

    /// <summary>The list is filled again: its rows mark their glows anew.</summary>
    public void Clear() => _effects.Clear();

    /// <summary>Puts a glow behind each cell of a highlighted row's grid, and takes it off the cells of any other row.</summary>
    public void Mark(ItemGrid grid, bool highlighted)
    {
        grid.ForEach(cell =>
        {
            if (highlighted)
            {
                cell.effect ??= OfferCells.HeroEffect(cell, scale);
                cell.effect.SetActive(_isShowingOnTap);
                if (!_effects.Contains(cell.effect))
                    _effects.Add(cell.effect);
                return;
            }
            if (cell.effect is { } effect)
            {
                _effects.Remove(effect);
                effect.Destroy();
                cell.effect = null;
            }
        });
    }

    /// <summary>Called every frame: only the glows inside the list's window show.</summary>
    public void Follow(Rect band)
    {
        if (!_isShowingOnTap)
            return;
        _effects.RemoveAll(effect => !effect.IsAlive());
        foreach (var effect in _effects)
        {
            var y = effect.RectTransform.ScreenRect.Center.Y;
            var inBand = y >= band.Y && y <= band.Top;
            if (effect.ActiveSelf != inBand)
                effect.SetActive(inBand);
        }
    }

    public void Hide()
    {
        _isShowingOnTap = false;
        _effects.ForEach(effect => effect.SetActive(false));
    }

    public void Show()
    {
        _isShowingOnTap = true;
        _effects.RemoveAll(effect => !effect.IsAlive());
        _effects.ForEach(effect => effect.SetActive(true));
    }

    void OnDialogShown(UIDialogName name)
    {
        if (Array.IndexOf(Covering, name) < 0 || UIDialogManager.Instance.OrNull() is not { } dialogs)
            return;
        Hide();
        dialogs.OnCloseDialog -= OnDialogClosed;
        dialogs.OnCloseDialog += OnDialogClosed;
        attachedToClose = true;
    }

    void OnDialogClosed(UIDialogName name)
    {
        if (attachedToClose && Array.IndexOf(Covering, name) >= 0)
            Show();
    }
}
