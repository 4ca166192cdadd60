/*
 * Shows one reward as a card with a picture, an amount, two optional marks and a tooltip. Layout
 * creates the widgets and hides both marks, so it must run before either LoadUI. The short LoadUI
 * sets only picture and amount; the long one calls it, then sets the marks and hands the tooltip
 * its details, with the currency code taken from CurrencyCode where it has one.
 */
using System.Globalization;

namespace Ombrelis.Battle;

/// <summary>One reward of a mode's list: its picture and amount, a subscription or bonus mark, and its explanation.</summary>
public sealed class RewardBattleItemComp : View
{
    public Image icon = null!;
    public Text txtValue = null!;
    public SceneObject? subscribedIcon;
    public SceneObject? bonusGO;
    public UITooltipComponent? tooltip;

    /// <summary>
    /// Leaves the marks and the tooltip as they stand. The amount is written as plain digits, so
    /// 12500 shows as "12500" in any culture.
    /// </summary>
    public void LoadUI(Sprite? sprite, int amount)
    {
        icon.Sprite = sprite;
        txtValue.Value = amount.ToString(CultureInfo.InvariantCulture);
    }

    public void LoadUI(
        Sprite? sprite,
        int amount,
        string? itemId,
        string? currencyType,
        ItemRewardType rewardType,
        ItemConsumableType consumableType,
        bool subscribed,
        bool bonus
    )
    {
        LoadUI(sprite, amount);
        subscribedIcon?.SetActive(subscribed);
        bonusGO?.SetActive(bonus);
        // The code derived from the reward type wins over the caller's: GEM gives "GE" whatever
        // currencyType holds. The caller's value counts only for types that CurrencyCode maps to
        // null.
        tooltip?.Setup(amount, itemId, CurrencyCode(rewardType) ?? currencyType, sprite, rewardType, consumableType);
    }

    /// <summary>The currency code of a reward type, for those that are currencies.</summary>
    public static string? CurrencyCode(ItemRewardType type) =>
        type switch
        {
            ItemRewardType.GEM => "GE",
            ItemRewardType.GOLD => "GO",
            ItemRewardType.HERO_EXP => "HX",
            ItemRewardType.PLAYER_EXP => "exp",
            ItemRewardType.HERO_ESSENCE => "HE",
            ItemRewardType.CHALLENGER_COIN => "CC",
            ItemRewardType.GLADIATOR_COIN => "GC",
            ItemRewardType.CLAN_COIN => "GP",
            ItemRewardType.GO_SUBS => "GO_SUBS",
            ItemRewardType.HX_SUBS => "HX_SUBS",
            ItemRewardType.GP_SUBS => "GP_SUBS",
            ItemRewardType.CC_SUBS => "CC_SUBS",
            _ => null,
        };

    protected override Node Layout() =>
        Ui.Plate(
                Plates.Card with
                {
                    Radius = 24f,
                },
                Ui.Image(out icon).Stretch(14f),
                Ui.Text(out txtValue, Lettering.Small).At(Anchor.BottomRight, -8f, 6f),
                Skin.Icon("crown", 40f).At(Anchor.TopLeft, 4f, -4f).Bind(out subscribedIcon).Hidden(),
                Ui.Plate(Plates.Green.Round(), Ui.Term("UI_BONUS", Lettering.Small with { Size = 24f }))
                    .Padding(12f, 2f)
                    .Hug()
                    .At(Anchor.Top, 0f, 14f)
                    .Bind(out bonusGO)
                    .Hidden()
            )
            .Size(150f)
            .Tooltip(out tooltip);
}
