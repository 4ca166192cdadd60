namespace Ombrelis.Features.Offers;

/// <summary>
/// Glows behind an offer's cells that go out while one of the dialogs that open over the offer stands over it, which
/// would otherwise show them through it, and come back when it closes.
/// </summary>
/// <param name="covers">Whether a dialog of that name stands over the offer.</param>
public abstract class CoveredGlows(Func<UIDialogName, bool> covers)
{
    /// <summary>The glows on the cells.</summary>
    protected readonly List<SceneObject> Effects = [];

    /// <summary>The offer's own decorative effects, which go out and come back with the glows.</summary>
    public SceneObject[] Decorations { get; set; } = [];

    /// <summary>False while a panel or a dialog stands over the offer.</summary>
    protected bool Showing { get; set; } = true;

    /// <summary>The cells are filled again: they mark their glows anew.</summary>
    public void Clear() => Effects.Clear();

    /// <summary>The offer is shown: the glows may show, and go out when a covering dialog opens.</summary>
    public void Attach()
    {
        Showing = true;
        if (UIDialogManager.Instance.OrNull() is not { } dialogs)
            return;
        dialogs.OnShowDialog -= Shown;
        dialogs.OnShowDialog += Shown;
    }

    public void Detach()
    {
        if (UIDialogManager.Instance.OrNull() is not { } dialogs)
            return;
        dialogs.OnShowDialog -= Shown;
        dialogs.OnCloseDialog -= Closed;
    }

    public void Hide()
    {
        Showing = false;
        Effects.ForEach(effect => effect.SetActive(false));
        Array.ForEach(Decorations, effect => effect.SetActive(false));
    }

    public void Show()
    {
        Showing = true;
        Effects.RemoveAll(effect => !effect.IsAlive());
        Effects.ForEach(effect => effect.SetActive(true));
        Array.ForEach(Decorations, effect => effect.SetActive(true));
    }

    void Shown(UIDialogName name)
    {
        if (!covers(name) || UIDialogManager.Instance.OrNull() is not { } dialogs)
            return;
        Hide();
        dialogs.OnCloseDialog -= Closed;
        dialogs.OnCloseDialog += Closed;
    }

    void Closed(UIDialogName name)
    {
        if (covers(name))
            Show();
    }
}
