using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>The clan war's tavern: prestige earned in the wars traded for rewards, the stock renewed each month.</summary>
[Dialog(Name = UIDialogName.PopupClanWarExchangeItem)]
public sealed partial class PopupExchangeItemPrestige : UIDialog
{
    int currentITem;

    /// <summary>Holds <see cref="OnUpdateResource"/> while the tavern is shown.</summary>
    public Action<int>? UpdateResource;

    public int CurrentItemExchange
    {
        get => currentITem;
        set
        {
            currentITem = value;
            txtItem.Value = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public override void Init()
    {
        base.Init();
        txtChallengeTime.Init(UtcTime.Now, UtcTime.NextMonth, CloseDialog, "UI_REFRESH_IN");
        tooltipItem.isStatic = true;
        tooltipItem.key_content = "UI_PRESTIGE_DESC";
    }

    public override void Shown()
    {
        base.Shown();
        uiItemExchange.Hide();
        if (GameManager.PlayerMe is null)
        {
            CurrentItemExchange = Random.Shared.Next(0, 200);
            content.Show([0], (row, _) => row.LoadRandomUI(1, 1, null));
            return;
        }
        UpdateResource = OnUpdateResource;
        CurrentItemExchange = ExchangeShop.Held(ItemRewardType.PRESTIGE);
        ExchangeShop.Lay(
            content,
            uiItemExchange,
            GameConfigManager.ConfigExchangeItemPrestige,
            CurrentItemExchange,
            UpdateResource
        );
    }

    public override void Hidden()
    {
        base.Hidden();
        UpdateResource = null;
    }

    public void OnUpdateResource(int count)
    {
        CurrentItemExchange = count;
        ExchangeShop.UpdateResource(content, count);
    }

    public bool HasEnoughResource(int needed) => currentITem >= needed;
}
