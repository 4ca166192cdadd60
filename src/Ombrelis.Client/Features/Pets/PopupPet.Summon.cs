/*
 * Drives the summon face of the pet dialog: it swaps between that face and the stat face, shows
 * how much bait, spice and blend the player holds, and asks the server for summons. The three
 * amount handlers and OnRevokeItem are attached by Subscribe, which also calls the amount handlers
 * once with the current counts. Spice and blend share one gauge, so a change to either redraws it.
 * Bait, blend and advert summons all end in ShowReward with the pack that the server answered.
 */
namespace Ombrelis.Features.Pets;

// The summon face: bait, the spice gauge, the secret blend with its choice of an Epic pet, and the advert's lure.
public sealed partial class PopupPet
{
    /// <summary>
    /// Spice that fills the gauge: 150 gives 150 / 300f = 0.5. The cast to float at each use
    /// matters, since integer division would give 0 for anything under 300.
    /// </summary>
    const int SpiceForBlend = 300;
    /// <summary>
    /// Highest total level at which an owned Epic pet is still offered for the blend: 17 is listed,
    /// 18 is not.
    /// </summary>
    const int MostTrained = 17;

    public void OnClickedButtonLure()
    {
        animationLure.SetActive(true);
        animationLure.GetComponentInChildren<Animator>()?.Play("Summonpet_open");
        // The faces change half a second after the opening animation starts, so its beginning
        // plays over the stat face.
        AfterUnscaled(
            0.5f,
            () =>
            {
                ShowFace(summon: true);
            }
        );
    }

    public void OnClickedBackInSummonUI()
    {
        ShowFace(summon: false);
        // Reads the inventory again, because a summon may have added pets while the stat face was
        // hidden.
        Setup();
    }

    /// <summary>The summon face has its own lures, so the page's lure button stands down.</summary>
    void ShowFace(bool summon)
    {
        petSummonGO.SetActive(summon);
        petStatGO.SetActive(!summon);
        btnLure.SetActive(!summon);
    }

    void OnChangedItemBaitAmount(int count) =>
        txtBaitOwned.Value = count.ToString(System.Globalization.CultureInfo.InvariantCulture);

    void OnChangedItemSecretSavourAmount(int count)
    {
        txtSecretSavour.Value = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        secretSavourHolder.SetActive(count > 0);
        // The gauge depends on the blend count as well as on spice, so it is redrawn here too;
        // spending the last blend drops it from full to the spice share.
        OnChangedItemSavourAmount(Player?.Inventory.NumItemSavour ?? 0);
    }

    /// <summary>The gauge fills toward a blend, and stays full while one is held.</summary>
    void OnChangedItemSavourAmount(int count) =>
        fill_circle_summon.FillAmount =
            (Player?.Inventory.NumItemSecretSavour ?? 0) > 0 ? 1f : count / (float)SpiceForBlend;

    /// <summary>
    /// Treats the revoked item as wholly gone instead of reading its new count. Without the blend
    /// the gauge falls back to spice, so 120 spice gives 0.4; without spice it is empty unless a
    /// blend is held.
    /// </summary>
    void OnRevokeItem(ItemInstance item)
    {
        if (item.ItemId == nameof(ItemRewardType.ITEM_SECRET_SAVOUR))
        {
            txtSecretSavour.Value = "0";
            secretSavourHolder.SetActive(false);
            fill_circle_summon.FillAmount = (Player?.Inventory.NumItemSavour ?? 0) / (float)SpiceForBlend;
        }
        else if (item.ItemId == nameof(ItemRewardType.ITEM_SAVOUR))
            fill_circle_summon.FillAmount = (Player?.Inventory.NumItemSecretSavour ?? 0) > 0 ? 1f : 0f;
    }

    /// <summary>The server decides whether the bait suffices.</summary>
    public void OnClickedSummonByBait(int numSummon) =>
        ServerAPINetwork.SendRequest(
            new PetSummonRequest(numSummon == 1 ? PetSummonType.BAIT : PetSummonType.BAIT_10),
            (response, _) => ShowReward(response.giftPack)
        );

    public void OnClickedShowChoiceEpicPet()
    {
        // A pet the player does not own reaches GetTotalLevel as null, so that method has to
        // accept null for unowned pets to be offered.
        var candidates = GameConfigManager
            .ConfigPet.Records.Where(row =>
                row.GetRarity == ItemRarity.Epic
                && PFPet.GetTotalLevel(Player?.Inventory.FindFromItemId(row.catalogId).FirstOrDefault()) <= MostTrained
            )
            .ToList();
        contentListPetEpic.Show(
            candidates,
            (cell, row) =>
            {
                cell.LoadUI(row);
                cell.button?.Clicked.Set(() => OnSelectEpicPet(cell));
            }
        );
        petEpicSelected.SetEmpty();
        pnlListPet.SetActive(true);
    }

    public void OnSelectEpicPet(UIPetComp cell)
    {
        // A cell without a record fails this pattern just as one of another rarity does, and the
        // earlier choice stays as it was.
        if (cell.Record is not { GetRarity: ItemRarity.Epic } row)
        {
            Log.Error(NotEpicLine);
            return;
        }
        petEpicSelected.LoadUI(row);
        petEpicSelected.SetEmpty(false);
    }

    public void OnClickedSummonBySecretSavour()
    {
        // The choice is checked before the stock, so a player lacking both is told to select a pet
        // first. Neither refusal sends a request.
        if (petEpicSelected.Record is not { } row)
        {
            UIManager.Instance.AddFloatingText("UI_SELECT_PET_REQUIRE");
            return;
        }
        if ((Player?.Inventory.NumItemSecretSavour ?? 0) < 1)
        {
            GameUtils.ShowResourceNotEnough();
            return;
        }
        ServerAPINetwork.SendRequest(
            new PetSummonSecretSavourRequest(row.id, 1),
            (response, _) =>
            {
                // Closing the list here, and not before sending, keeps the choice on screen until
                // the answer arrives.
                pnlListPet.SetActive(false);
                ShowReward(response.giftPack);
            }
        );
    }

    public void OnClickedFreeAdsReward() =>
        GameManager.SendAdsRequest(
            AdsPlacement.Summon_Pet,
            (succeeded, response) =>
            {
                if (!succeeded)
                    return;
                // The reward waits half a second while Setup runs at once, so the pet list and the
                // free button are already refreshed when the reward dialog opens. A missing
                // response passes a null pack on.
                AfterUnscaled(0.5f, () => ShowReward(response?.giftPack));
                Setup();
            }
        );

    static void ShowReward(GiftPack? pack) =>
        UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = pack });
}
