using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>
/// A dialog that trades one currency in an exchange shop: the count held, written in its label, followed by every
/// offer when an exchange spends it, and the check that enough is held before one.
/// </summary>
public abstract class ExchangeDialog<TRow> : UIDialog
    where TRow : ExchangeOfferRow, new()
{
    int held;

    /// <summary>Holds <see cref="OnUpdateResource"/> while the dialog is shown.</summary>
    public Action<int>? UpdateResource;

    /// <summary>The label that shows the count held; the dialog's layout binds it, the offers and the picker.</summary>
    protected Text txtHeld = null!;

    /// <summary>The shop's offers.</summary>
    protected RowList<TRow> content = null!;

    /// <summary>The picker an offer opens to choose how many to take.</summary>
    protected UIItemExchange uiItemExchange = null!;

    /// <summary>The currency's picture, the count held beside it, and what the dialog sets after them.</summary>
    protected Node HeldRow(Node icon, Node after) =>
        Ui.Row(icon, Ui.Text(out txtHeld, Lettering.Heading).Align(Anchor.Left).Grow(), after).Gap(16f);

    /// <summary>The offers one under another, each row made ready by <paramref name="setUp"/>.</summary>
    protected Node OfferList(Action<TRow> setUp) =>
        Ui.Scroll(Ui.Column().Gap(14f).Rows(out content, Ui.View<TRow>().Set(setUp)));

    /// <summary>The hidden picker of how many to take, paid in <paramref name="currency"/>.</summary>
    protected Node Picker(ItemRewardType currency) =>
        Ui.View(out uiItemExchange).Set<UIItemExchange>(picker => picker.currency = currency).Hidden();

    /// <summary>The count of the currency held, as the label shows it.</summary>
    public int Held
    {
        get => held;
        set
        {
            held = value;
            txtHeld.Value = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public override void Hidden()
    {
        base.Hidden();
        UpdateResource = null;
    }

    /// <summary>Reads the player's holding and lays the table's offers out, each kept in step with it.</summary>
    protected void LayShop(ItemRewardType currency, ConfigExchangeItemSingle table)
    {
        UpdateResource = OnUpdateResource;
        Held = ExchangeShop.Held(currency);
        ExchangeShop.Lay(content, uiItemExchange, table, Held, UpdateResource);
    }

    /// <summary>Without a player, a sample count and a single sample offer, whose picker confirms nothing.</summary>
    protected void LaySample()
    {
        Held = Random.Shared.Next(0, 200);
        content.Show(
            [0],
            (row, _) =>
            {
                row.uiItemExchange = uiItemExchange;
                row.LoadRandomUI(1, 1, null);
            }
        );
    }

    public void OnUpdateResource(int count)
    {
        Held = count;
        ExchangeShop.UpdateResource(content, count);
    }

    public bool HasEnoughResource(int needed) => held >= needed;

    /// <summary>The whole seconds from now to a moment, kept within an int; none when there is no moment.</summary>
    protected static int SecondsUntil(DateTime? at) =>
        at is { } when ? (int)Math.Clamp((when - UtcTime.Now).TotalSeconds, int.MinValue, int.MaxValue) : 0;
}
