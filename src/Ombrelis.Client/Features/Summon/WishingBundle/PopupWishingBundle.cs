namespace Ombrelis.Features.Summon;

/// <summary>
/// The wishing bundle: wishing pouches spent on a wish (one a roll) or a dream (ten a roll), once or ten times over.
/// The server draws the rewards; a cost the player cannot pay shows in red, yet the roll is still asked for.
/// </summary>
public sealed partial class PopupWishingBundle : UIDialog
{
    static readonly (int Need, int Index)[] Costs = [(1, 0), (10, 1), (10, 2), (100, 3)];

    public override void Shown()
    {
        base.Shown();
        CheckRequireEnough();
        // The back key passes this dialog by; only its own back button leaves it.
        if (SceneObject.GetComponent<ActionBackUI>() is { } back)
            back.Enabled = false;
    }

    public override void OnEscapePress() => OnClickedBack();

    void CheckRequireEnough()
    {
        var held = GameManager.PlayerMe?.Inventory.NumItemWishingbundle ?? 0;
        foreach (var (need, index) in Costs)
            costs[index].Color = held < need ? colorNotEnough : Color.White;
        txt_item_wish.Value = $"{held}";
    }

    public void OnClickedWish1() =>
        OnWish(ConfigWishingBundle.WishingType.Wish, WishingBundleRollRequest.RollAmount.One);

    public void OnClickedWish10() =>
        OnWish(ConfigWishingBundle.WishingType.Wish, WishingBundleRollRequest.RollAmount.Ten);

    public void OnClickedDream1() =>
        OnWish(ConfigWishingBundle.WishingType.Dream, WishingBundleRollRequest.RollAmount.One);

    public void OnClickedDream10() =>
        OnWish(ConfigWishingBundle.WishingType.Dream, WishingBundleRollRequest.RollAmount.Ten);

    void OnWish(ConfigWishingBundle.WishingType type, WishingBundleRollRequest.RollAmount amount) =>
        ServerAPINetwork.SendRequest(
            new WishingBundleRollRequest(type, amount),
            (response, _) =>
            {
                UIManager.HideLoading();
                PopupReward.Show(response.giftPack);
                if (this.IsAlive())
                    CheckRequireEnough();
            },
            (_, _) => { }
        );

    public void OnShowReward()
    {
        pnlReward.SetActive(true);
        // The list opens below the wishes: once it is laid out, the page moves down to it.
        AfterUnscaled(0f, () => scroll.NormalizedPosition = new(0f, 0f));
        if (ConfigWishingBundle.GetWishingBundle(1) is not { } dream)
            return;
        var limited = GameManager.PlayerMe?.Data.KeyShop.keyShopWishingBundle.countlimitWB ?? 0;
        LoadReward(gridRewardSpecial, dream.RewardsGroup1, limited);
        LoadReward(gridRank1, dream.RewardsGroup2, limited);
        LoadReward(gridRank2, dream.RewardsGroup3, limited);
        if (ConfigWishingBundle.GetWishingBundle(0) is { } wish)
            LoadReward(gridRank3, wish.RewardsGroup4, limited);
    }

    static void LoadReward(ItemGrid grid, ConfigWishingBundleRewardsGroup group, int countLimit)
    {
        grid.giftPack = new();
        if (group.giftPackAllReward is not { } all || all.IsEmpty())
        {
            grid.SceneObject.SetActive(false);
            return;
        }
        grid.giftPack = all;
        grid.SceneObject.SetActive(true);
        for (var i = 0; i < grid.listComps.Count; i++)
        {
            var cell = grid.listComps[i];
            cell.SetFree();
            cell.fxGO.SetActive(false);
            cell.SetCustomInfo(
                i < group.rewardsRate.Count && group.rewardsRate[i] is { limit: > 0 } entry
                    ? $"{entry.limit - countLimit}/{entry.limit}"
                    : ""
            );
        }
    }

    /// <summary>Leaving the bundle goes back to the wilds.</summary>
    public void OnClickedBack()
    {
        UIRemote.Show(UIDirection.TAB_COUNTRYSIDE);
        CloseDialog();
    }
}
