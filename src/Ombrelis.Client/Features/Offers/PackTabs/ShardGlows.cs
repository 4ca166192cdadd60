namespace Ombrelis.Features.Offers;

/// <summary>
/// The glows behind the hero shards of a pack tab's slots: hidden while the review, a reward or a VIP level-up stands
/// over the tab, and below the tab's lower edge.
/// </summary>
public sealed class ShardGlows(Func<float> bottom)
    : CoveredGlows(name =>
        name is UIDialogName.PopupReviewPurchase or UIDialogName.PopupReward or UIDialogName.PopupVipLevelUp
    )
{
    /// <summary>
    /// Puts the glow on the cells that hold shards, and takes it off the others. Only a glow made here is followed; a
    /// cell that kept its glow from the last fill keeps it as it stands.
    /// </summary>
    public void Mark(ItemGrid grid) =>
        grid.ForEach(cell =>
        {
            if (cell.Item is not { isShardItem: true })
            {
                cell.effect?.Destroy();
                cell.effect = null;
                return;
            }
            if (cell.effect is not null)
                return;
            cell.effect = OfferCells.HeroEffect(cell);
            Effects.Add(cell.effect);
        });

    /// <summary>Each frame: a glow below the edge hides, the others show.</summary>
    public void Update()
    {
        if (!Showing)
            return;
        var edge = bottom();
        foreach (var effect in Effects)
        {
            if (!effect.IsAlive())
                continue;
            var below = effect.Transform.Position.Y < edge;
            if (below == effect.ActiveSelf)
                effect.SetActive(!below);
        }
    }
}
