using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>An offer's price against what the player holds: red while short, green once it is paid for.</summary>
public sealed class UIItemExchangeRequireComp : View
{
    const string Short = "<color=#f2433f>{0}</color>/{1}";
    const string Enough = "<color=#9aff9c>{0}</color>/{1}";

    Image imgIcon = null!;
    Text txtResource = null!;
    UITooltipComponent? tooltip;

    /// <summary>Whose shop the label prices in, when <see cref="itemRewardType"/> names no currency.</summary>
    public GameEventType eventType;
    public ItemRewardType itemRewardType;
    public int itemRequired;

    protected override Node Layout() =>
        Ui.Row(Ui.Image(out imgIcon).Size(56f).Tooltip(out tooltip), Ui.Text(out txtResource, Lettering.PaperHeading))
            .Gap(6f)
            .Hug()
            .Name("UIItemExchangeRequireComp");

    /// <summary>The currency the label counts: its own when set, else the one its event's shop trades in.</summary>
    public ItemRewardType Currency => itemRewardType != ItemRewardType.NONE ? itemRewardType : CurrencyOf(eventType);

    public static ItemRewardType CurrencyOf(GameEventType kind) =>
        kind switch
        {
            GameEventType.Halloween => ItemRewardType.PUMPKIN,
            GameEventType.Collect_Key => ItemRewardType.ITEM_COLLECT_RUNE,
            GameEventType.Lunar => ItemRewardType.GOLD_INGOT,
            GameEventType.Christmas => ItemRewardType.ITEM_CANDY,
            _ => ItemRewardType.DUNGEON_TREASURE,
        };

    public void LoadUI(int price, int held)
    {
        itemRequired = price;
        imgIcon.Sprite = SpriteResource.Instance.GetItemReward(Currency, noFrame: true);
        Write(held);
        if (!tooltip.IsAlive())
            return;
        var named = itemRewardType == ItemRewardType.NONE;
        tooltip.Setup(
            held,
            named ? Currency.ToString() : "",
            "",
            imgIcon.Sprite,
            Currency,
            ItemConsumableType.NONE,
            null,
            null,
            ERace.None,
            false
        );
    }

    public void UpdateResourceInfo(int held)
    {
        Write(held);
        if (tooltip.IsAlive())
            tooltip.quantity = held;
    }

    void Write(int held) =>
        txtResource.Value = string.Format(
            CultureInfo.InvariantCulture,
            held < itemRequired ? Short : Enough,
            held,
            itemRequired
        );
}
