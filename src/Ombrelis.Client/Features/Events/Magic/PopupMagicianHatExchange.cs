using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>The magician hat's shop: hall items traded for its offers, each offer taken a limited number of times.</summary>
public sealed partial class PopupMagicianHatExchange : UIDialog
{
    /// <summary>Holds <see cref="UpdateResourceHall"/> while the shop is shown.</summary>
    public Action<int>? UpdateResource;

    bool subscribed;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    static int Hall => Player?.Inventory.NumItemMagicHall ?? 0;

    public override void Shown()
    {
        base.Shown();
        Subscribe();
        LoadListExchange();
        ExpiredAt.Init(null, Player?.Data.KeyEvent.eventMagicTrick.endDate, null, "UI_END_IN");
    }

    public override void Hidden()
    {
        base.Hidden();
        UpdateResource = null;
        if (!subscribed || Player?.Inventory is not { } inventory)
            return;
        subscribed = false;
        inventory.OnChangedItemMagicHall -= SetQuatityItemHall;
        inventory.OnChangedItemMagicTicket -= SetQuatityItemTicket;
        inventory.OnRevokeItem -= OnRevokeItem;
    }

    void Subscribe()
    {
        SetQuatityItemHall(Hall);
        UpdateResource = UpdateResourceHall;
        if (subscribed || Player?.Inventory is not { } inventory)
            return;
        subscribed = true;
        inventory.OnChangedItemMagicHall += SetQuatityItemHall;
        inventory.OnChangedItemMagicTicket += SetQuatityItemTicket;
        inventory.OnRevokeItem += OnRevokeItem;
        SetQuatityItemHall(Hall);
    }

    void SetQuatityItemHall(int count) => txtNumHallExchange.Value = count.ToString(CultureInfo.InvariantCulture);

    /// <summary>The shop shows no ticket count; it hears of tickets as the hat does, and lets them pass.</summary>
    static void SetQuatityItemTicket(int count) { }

    void OnRevokeItem(ItemInstance item)
    {
        if (item.ItemId == nameof(ItemRewardType.ITEM_MAGIC_HALL))
            SetQuatityItemHall(0);
    }

    /// <summary>
    /// The offers the player's stage has reached, in the table's order; an offer without a price is not sold. A list of
    /// two or more rows is laid once for the shop and then only follows the hall count.
    /// </summary>
    void LoadListExchange()
    {
        var held = Hall;
        if (contentExchange.Count > 1)
        {
            ExchangeShop.UpdateResource(contentExchange, held);
            return;
        }
        var table = GameConfigManager.ConfigMagicianHatExchange;
        var stage = Player?.Statistic.Stage ?? 0;
        contentExchange.Show(
            table.Records.Where(offer => offer.stageRequired <= stage && table.ItemRequired.ContainsKey(offer.id)),
            (row, offer) =>
            {
                row.uiItemExchange = uiItemExchange;
                row.LoadUI(offer, table.ItemRequired[offer.id].quantity, held, UpdateResource);
            }
        );
    }

    void UpdateResourceHall(int hall)
    {
        SetQuatityItemHall(hall);
        ExchangeShop.UpdateResource(contentExchange, hall);
    }

    public void OnClickedClose() => CloseDialog();

    public void OnClickedShowPnlCanGet() => pnlCanGet.SetActive(true);

    void GoTo(UIDirection[] targets)
    {
        pnlCanGet.SetActive(false);
        CloseDialog();
        UIRemote.Show([.. targets]);
    }
}
