namespace Ombrelis.Features.Offers;

/// <summary>
/// The glows behind the hero shards of a pack tab's slots: hidden while the review, a reward or a VIP level-up stands
/// over the tab, and below the tab's lower edge.
/// </summary>
public sealed class ShardGlows(Func<float> bottom)
{
    readonly List<SceneObject> effects = [];
    bool showing = true;

    static bool Covers(UIDialogName name) =>
        name is UIDialogName.PopupReviewPurchase or UIDialogName.PopupReward or UIDialogName.PopupVipLevelUp;

    public void Clear() => effects.Clear();

    /// <summary>Puts the glow on the cells that hold shards, and takes it off the others.</summary>
    public void Mark(ItemGrid grid) =>
        grid.ForEach(cell =>
        {
            if (cell.Item is not { isShardItem: true })
            {
                cell.effect?.Destroy();
                cell.effect = null;
                return;
            }
            cell.effect ??= OfferCells.HeroEffect(cell);
            effects.Add(cell.effect);
        });

    public void Attach()
    {
        showing = true;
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

    /// <summary>Each frame: a glow below the edge hides, the others show.</summary>
    public void Update()
    {
        if (!showing)
            return;
        var edge = bottom();
        foreach (var effect in effects)
        {
            if (!effect.IsAlive())
                continue;
            var below = effect.Transform.Position.Y < edge;
            if (below == effect.ActiveSelf)
                effect.SetActive(!below);
        }
    }

    void Shown(UIDialogName name)
    {
        if (!Covers(name) || UIDialogManager.Instance.OrNull() is not { } dialogs)
            return;
        showing = false;
        effects.ForEach(effect => effect.SetActive(false));
        dialogs.OnCloseDialog -= Closed;
        dialogs.OnCloseDialog += Closed;
    }

    void Closed(UIDialogName name)
    {
        if (!Covers(name))
            return;
        showing = true;
        foreach (var effect in effects)
            if (effect.IsAlive())
                effect.SetActive(true);
    }
}
