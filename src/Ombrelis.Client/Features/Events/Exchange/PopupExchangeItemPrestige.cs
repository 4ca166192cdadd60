namespace Ombrelis.Features.Events;

/// <summary>The clan war's tavern: prestige earned in the wars traded for rewards, the stock renewed each month.</summary>
[Dialog(Name = UIDialogName.PopupClanWarExchangeItem)]
public sealed partial class PopupExchangeItemPrestige : ExchangeDialog<UIExchangeItemRewardComp>
{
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
        // A look at its layout shows the sample too, whoever is signed in.
        if (GameManager.PlayerMe is null || useMockupData)
            LaySample();
        else
            LayShop(ItemRewardType.PRESTIGE, GameConfigManager.ConfigExchangeItemPrestige);
    }
}
