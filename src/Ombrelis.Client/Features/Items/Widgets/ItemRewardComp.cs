/*
 * Draws a single reward as an icon with a count, and keeps its kind and amount for later reads.
 * Each SetupUI overload turns its arguments into an ItemDetail and hands it to Show, which fills
 * the picture, the count and the tooltip from that one object. Layout binds the widgets these
 * steps write to, so it must have run before any setup or flag change.
 */
namespace Ombrelis.Features.Items;

/// <summary>A reward's picture and amount in a row of some other screen, which may be marked claimed or next.</summary>
public sealed class ItemRewardComp : View
{
    public Image iconReward = null!;
    public Text txtAmount = null!;

    /// <summary>Left to the owning row.</summary>
    public Text txtCustom = null!;

    SceneObject imgClaimed = null!;
    SceneObject imgHighlight = null!;
    UITooltipComponent tooltip = null!;

    public ItemRewardType itemRewardType { get; private set; }
    public ItemConsumableType itemConsumableType { get; private set; }
    public int amount { get; private set; }

    /// <summary>
    /// Setup leaves this flag and IsHighlight as they were, so a row that shows another reward in
    /// the same widget must set both itself.
    /// </summary>
    public bool IsClaimed
    {
        get => imgClaimed.ActiveSelf;
        set => imgClaimed.SetActive(value);
    }

    public bool IsHighlight
    {
        get => imgHighlight.ActiveSelf;
        set => imgHighlight.SetActive(value);
    }

    static SpriteResource Sprites => SpriteResource.Instance;

    public void SetupUI(ItemRewardType type, int value)
    {
        var reward = ItemIdRules.OfReward(type, Sprites.GetItemReward(type), value, "");
        reward.currencyType = CodeOf(type);
        Show(reward, showNumberOne: true);
    }

    public void SetupUI(ItemConsumableType type, int value) =>
        Show(ItemIdRules.OfConsumable(type, value, ""), showNumberOne: true);

    public void SetupUI(string itemId, int quantity)
    {
        // Only the branch taken below sets a kind; the other kind stays as ItemDetail creates it,
        // and Show copies both.
        ItemGrid.ItemDetail detail = new() { itemID = itemId, num = quantity };
        if (GameUtils.DetermineItemType(itemId) == typeof(ItemConsumableType))
        {
            detail.itemConsumableType = GameUtils.GetItemConsumableTypeById(itemId);
            detail.sprite = Sprites.GetItemConsumable(detail.itemConsumableType, itemId);
        }
        else
        {
            detail.itemRewardType = GameUtils.GetItemRewardTypeById(itemId);
            detail.sprite = Sprites.GetItemReward(detail.itemRewardType);
        }
        Show(detail, showNumberOne: false);
    }

    public void OnClickedShowTooltip() => tooltip.OnClick();

    /// <summary>
    /// Passes on the amount stored by the last Show, so before any setup it is 0.
    /// </summary>
    public void OnClickedShowPopupInfo() =>
        UIManager.ShowDialog(
            UIDialogName.PopupItemInfo,
            new PopupItemInfo.Param { action = PopupItemInfo.Action.NONE, amountOwned = amount }
        );

    protected override Node Layout() =>
        Ui.Plate(
                Plates.Clear,
                ItemDetailsComp.Highlight(out imgHighlight),
                Ui.Image(out iconReward),
                // A claimed reward's tick lies under its count, which stays readable.
                Skin.Icon("check", 96f).Bind(out imgClaimed).Hidden(),
                ItemDetailsComp.Amount(out txtAmount),
                Skin.Small(out txtCustom).At(Anchor.Top, 0f, 50f)
            )
            .Size(140f)
            .With(out tooltip)
            .OnClick(OnClickedShowTooltip);

    /// <summary>
    /// GEM gives "GE", for example, while a kind not listed gives an empty code rather than
    /// failing.
    /// </summary>
    static string CodeOf(ItemRewardType type) =>
        type switch
        {
            ItemRewardType.GEM => "GE",
            ItemRewardType.GOLD => "GO",
            ItemRewardType.HERO_EXP => "HX",
            ItemRewardType.PLAYER_EXP => "exp",
            ItemRewardType.HERO_ESSENCE => "HE",
            _ => "",
        };

    /// <summary>
    /// Overwrites both kinds and the amount together, so nothing remains of the previous reward's
    /// values.
    /// </summary>
    void Show(ItemGrid.ItemDetail detail, bool showNumberOne)
    {
        (amount, itemRewardType, itemConsumableType) = (detail.num, detail.itemRewardType, detail.itemConsumableType);
        iconReward.Sprite = detail.sprite;
        txtAmount.Value = GameUtils.MinimizeValue(amount, showNumberOne);
        tooltip.Setup(detail);
    }
}
