/*
 * Sells rune summons for obsidian ore and offers a free one for an advert. LoadUI reads the ore
 * held and paints both prices, and it runs again after a successful summon or advert so that they
 * follow the inventory. A paid summon passes CanSummon first, then sends the request, gathers the
 * answer into a SummonRuneParam and opens the reveal dialog with it. The advert's reward skips
 * that reveal and goes to the reward popup.
 */
using Share.APIServer.Request.RuneDivine;

namespace Ombrelis.Features.Runes;

/// <summary>The shrine's summon: the ore held, the prices of one and of ten, and the free summon of an advert.</summary>
public sealed class UISummonRuneComp : View
{
    /// <summary>
    /// Counts only runes that no hero wears; worn ones take no room.
    /// </summary>
    public const int MaxFreeRunes = 300;
    const float RewardDelay = 0.5f;

    Text txtCurrencyOwned = null!;
    Text txtNum1 = null!;
    Text txtNum10 = null!;
    SceneObject notiScroll = null!;
    SceneObject notiScroll10 = null!;
    SceneObject btnFree = null!;
    SceneObject iconAds = null!;
    int numCurrency;

    /// <summary>
    /// PriceOf takes ten from by10Currency, a price of its own, and multiplies byCurrency for other
    /// counts.
    /// </summary>
    static ConfigSummonRuneRecord Prices => GameConfigManager.ConfigSummonRune.GetFirst();

    /// <summary>The price of a summon of one or of ten, as the table states it.</summary>
    public static int PriceOf(int count) => count == 10 ? Prices.by10Currency : count * Prices.byCurrency;

    public void LoadUI()
    {
        var player = ServerAPINetwork.GetPlayerMe();
        // Stored before the ShowPrice calls, which compare against it. Without a player it is 0.
        numCurrency = player?.Inventory.NumItemObsidianOre ?? 0;
        txtCurrencyOwned.Value = $"{numCurrency}";
        ShowPrice(txtNum1, notiScroll, PriceOf(1));
        ShowPrice(txtNum10, notiScroll10, PriceOf(10));
        if (player is not null)
            GameUtils.CheckActiveAds(player, AdsPlacement.Rune, btnFree, iconAds);
    }

    void ShowPrice(Text price, SceneObject dot, int amount)
    {
        price.Value = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var hub = PopupRuneGacha.instance;
        // The colours come from the open gacha popup when there is one, else white for enough and
        // Palette.Bad for too little.
        price.Color =
            numCurrency >= amount ? hub?.tmp_font_enough ?? Color.White : hub?.tmp_font_not_enough ?? Palette.Bad;
        dot.SetActive(numCurrency >= amount);
    }

    /// <summary>Whether a summon of <paramref name="count"/> may go: enough ore, and room among the free runes.</summary>
    public static bool CanSummon(int count)
    {
        // A missing player is refused with the same notice as too little ore.
        if (ServerAPINetwork.GetPlayerMe() is not { } player || player.Inventory.NumItemObsidianOre < PriceOf(count))
        {
            GameUtils.ShowResourceNotEnough();
            return false;
        }
        var worn = player.Data.KeyEquippedGear;
        var free = player
            .Inventory.FindFromItemId(nameof(ItemRewardType.RUNE_DIVINE))
            .Count(rune => !worn.HasRuneEquipped(rune.ItemInstanceId));
        // Filling the limit exactly is allowed: 290 free runes and a summon of 10 make 300 and
        // pass, while 291 make 301 and are refused.
        if (free >= 1 && free + count > MaxFreeRunes)
        {
            UIManager.Instance.AddFloatingText("UI_ALREADY_MAXED_RUNE_OUT");
            return false;
        }
        return true;
    }

    /// <summary>
    /// The number is both the count that CanSummon prices and the type sent to the server, so the
    /// two must stay the same.
    /// </summary>
    public void OnClickedSummon(int summonType)
    {
        if (!CanSummon(summonType))
            return;
        // A new one for each click, so runes of an earlier summon do not show up in this reveal.
        SummonRuneParam param = new();
        ServerAPINetwork.SendRequest(
            new RuneDivineGachaRequest(summonType),
            (response, _) =>
            {
                // An answer without gifts ends here, with neither a refresh nor a dialog.
                if (response.giftPack is not { } pack || pack.Count() == 0)
                    return;
                param.Take(pack);
                LoadUI();
                UIManager.ShowDialog(UIDialogName.PopupSummonRune, param);
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    public void OnClickedClaimAdsReward() =>
        GameManager.SendAdsRequest(
            AdsPlacement.Rune,
            (success, response) =>
            {
                if (!success)
                    return;
                // Only the popup waits for the half second; the refresh below runs at once.
                After(RewardDelay, () => PopupReward.Show(response?.giftPack));
                LoadUI();
            }
        );

    /// <summary>
    /// The ore row is hidden but has to stay in the layout, because it binds txtCurrencyOwned,
    /// which LoadUI writes to.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(Ui.Image("Sprites/Items/img_obsidian_ore").Size(64f), Skin.Label(out txtCurrencyOwned))
                    .Gap(10f)
                    .Hidden(),
                Ui.Row(
                        Offer(
                            "btn_summon_1",
                            "UI_RUNE_SUMMON_1",
                            Plates.Blue,
                            () => OnClickedSummon(1),
                            out txtNum1,
                            out notiScroll
                        ),
                        Offer(
                            "btn_summon_10",
                            "UI_RUNE_SUMMON_10",
                            Plates.Gold,
                            () => OnClickedSummon(10),
                            out txtNum10,
                            out notiScroll10
                        )
                    )
                    .Gap(30f),
                Skin.Button(
                        "btn_free_rune",
                        Plates.Green,
                        OnClickedClaimAdsReward,
                        Skin.Icon("play", 44f).Bind(out iconAds),
                        Skin.Label("UI_RUNE_FREE_SUMMON")
                    )
                    .Bind(out btnFree)
                    .Hidden()
            )
            .Gap(20f)
            .Align(Anchor.Center);

    /// <summary>
    /// The dot is stacked over the button, not placed inside it, so it can overhang the corner;
    /// ShowPrice lights it when the ore suffices.
    /// </summary>
    static Node Offer(string name, string term, PlateStyle face, Action onClick, out Text price, out SceneObject dot) =>
        Ui.Stack(
            Skin.Button(
                    name,
                    face,
                    onClick,
                    Ui.Column(
                            Skin.Label(term),
                            Ui.Row(Ui.Image("Sprites/Items/img_obsidian_ore").Size(48f), Skin.Label(out price)).Gap(8f)
                        )
                        .Gap(4f)
                )
                .Size(400f, 170f),
            Skin.RedDot(out dot).At(Anchor.TopRight, 6f, 6f)
        );
}
