namespace Ombrelis.Features.Offers;

/// <summary>
/// The glows behind a pass's highlighted rewards: each shows only while its row stands in the list's window, and none
/// while one of the dialogs that open over a pass stands over it.
/// </summary>
public sealed class PassGlows(float scale) : CoveredGlows(name => Array.IndexOf(Covering, name) >= 0)
{
    static readonly UIDialogName[] Covering =
    [
        UIDialogName.PopupItemInfo,
        UIDialogName.PopupReward,
        UIDialogName.PopupPurchaseHeroicPass,
        UIDialogName.PopupVipLevelUp,
    ];

    /// <summary>Puts a glow behind each cell of a highlighted row's grid, and takes it off the cells of any other row.</summary>
    public void Mark(ItemGrid grid, bool highlighted)
    {
        grid.ForEach(cell =>
        {
            if (highlighted)
            {
                cell.effect ??= OfferCells.HeroEffect(cell, scale);
                cell.effect.SetActive(true);
                if (!Effects.Contains(cell.effect))
                    Effects.Add(cell.effect);
                return;
            }
            if (cell.effect is { } effect)
            {
                effect.SetActive(false);
                cell.effect = null;
            }
        });
    }

    /// <summary>The rows are loaded again: the glows inside the list's window show from the next frame on.</summary>
    public void Resume() => Showing = true;

    /// <summary>Called every frame: only the glows inside the list's window show.</summary>
    public void Follow(Rect band)
    {
        if (!Showing)
            return;
        Effects.RemoveAll(effect => !effect.IsAlive());
        foreach (var effect in Effects)
        {
            var y = effect.RectTransform.ScreenRect.Center.Y;
            var inBand = y >= band.Y && y <= band.Top;
            if (effect.ActiveSelf != inBand)
                effect.SetActive(inBand);
        }
    }
}
