namespace Ombrelis.Features.Events;

/// <summary>
/// One offer of a challenge's shop, the cake's or the lost sigils': the exchanges left, a button that lights while one
/// is left and the player holds its price, and the exchange itself. Each kind lays out its price and says what follows.
/// </summary>
public abstract class ChallengeShopRow : View
{
    protected Text txtRemainignClaims = null!;
    protected Button btnExchange = null!;
    int remainingClaim;

    public int RemainingClaim
    {
        get => remainingClaim;
        set
        {
            remainingClaim = value;
            ExchangesLeftLabel.Show(txtRemainignClaims, value);
            btnExchange.SetInteractWithImageMaterial(
                value > 0 && HasResourceToClaim(),
                SpriteResource.Instance.UIGrayScale
            );
        }
    }

    public bool CanExchange => RemainingClaim >= 1 && HasResourceToClaim();

    public abstract bool HasResourceToClaim();

    /// <summary>The exchange of so many of the row's offer, or none while the row shows no offer.</summary>
    protected abstract EventExchangeItemRequest? ExchangeOf(int quantity);

    /// <summary>Takes what so many exchanges cost off the row's own counts, before the exchanges left are lowered.</summary>
    protected virtual void Spend(int quantity) { }

    /// <summary>What follows a success once the row is in step.</summary>
    protected abstract void Exchanged();

    protected void Exchange(int quantity)
    {
        if (RemainingClaim < 1)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NOT_ENOUGH_ITEM_EXCHANGE"));
            return;
        }
        if (ExchangeOf(quantity) is not { } request)
            return;
        ServerAPINetwork.SendRequest(
            request,
            (response, _) =>
            {
                PopupReward.Show(response.giftPack);
                Spend(quantity);
                RemainingClaim -= quantity;
                Exchanged();
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }
}
