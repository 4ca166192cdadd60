/*
 * Handles a refresh of the active store, from the dialog to the redraw. OnClickedRefresh opens the
 * dialog, which leads either to a gem refresh through SendRequestRefresh or to an ad through
 * OnClickedAdsReward. A gem refresh sends the store's own request, and on success clears its mask
 * of bought slots before LoadStore draws it again. Price and store are both read from the active
 * tab.
 */
namespace Ombrelis.Features.Stores;

public sealed partial class PopupStore
{
    public void OnClickedRefresh()
    {
        var price = GetCostRefresh;
        pnlRefresh.SetActive(true);
        txtRefreshCurrency.Value = Localization.Format("UI_SPEND_GEMS_REFRESH", price);
        txtGemOwnedQuantity.Value = $"{Player?.Currency.Gem ?? 0}";
        // Hidden first, so that a store without an ad placement, or a missing player, never shows
        // the button left from another store.
        btnFree.SetActive(false);
        var placement = GetStoreTypeActive() switch
        {
            StoreType.DAILY_DEAL => AdsPlacement.Refresh_Daily_Store,
            StoreType.CLAN => AdsPlacement.Refresh_Clan_Store,
            _ => (AdsPlacement?)null,
        };
        if (placement is { } ad && Player is { } player)
            GameUtils.CheckActiveAds(player, ad, btnFree, iconAds);
    }

    public void OnClickedConfirmRefresh()
    {
        // Stops before any request when gems are short. A missing player counts as 0 gems, and a
        // free refresh, at price 0, passes with any balance.
        if ((Player?.Currency.Gem ?? 0) < GetCostRefresh)
        {
            GameUtils.ShowResourceNotEnough();
            return;
        }
        SendRequestRefresh(() => LoadStore(GetStoreTypeActive()));
    }

    public void OnClickedCancelRefresh() => pnlRefresh.SetActive(false);

    /// <summary>
    /// Refreshes by ad instead of gems; only the daily deal and the clan store have a placement,
    /// and any other store returns without a request.
    /// </summary>
    public void OnClickedAdsReward()
    {
        var placement = GetStoreTypeActive() switch
        {
            StoreType.DAILY_DEAL => AdsPlacement.Refresh_Daily_Store,
            StoreType.CLAN => AdsPlacement.Refresh_Clan_Store,
            _ => (AdsPlacement?)null,
        };
        if (placement is not { } ad)
            return;
        GameManager.SendAdsRequest(
            ad,
            (success, _) =>
            {
                // An ad that did not succeed leaves the dialog open, so the player can still pay
                // or cancel.
                if (!success)
                    return;
                pnlRefresh.SetActive(false);
                btnFree.SetActive(false);
                LoadStore(GetStoreTypeActive());
            }
        );
    }

    /// <summary>Buys a new roll of the store that is shown; only the daily deal's answer carries goods the block lacks.</summary>
    public void SendRequestRefresh(Action done)
    {
        // Read before sending, since the answer comes later, when the active tab or the free-reset
        // event may have changed.
        var price = GetCostRefresh;
        // With no active store no case matches: nothing is sent and done is not called.
        switch (GetStoreTypeActive())
        {
            case StoreType.DAILY_DEAL:
                Send(
                    new RefreshShopDailyDealRequest(),
                    "refresh_daily_deal",
                    price,
                    response =>
                    {
                        // The mask goes by slot position, so it must be cleared along with the new
                        // goods, or a bit set for the old slot 2 would mark the new one as bought.
                        Player!.Statistic.DailyDeal = 0;
                        Player.Data.KeyShop.dailyDeal.l = response.listItem;
                    },
                    done
                );
                break;
            case StoreType.BARRACK:
                // Only the mask is reset here and in the cases below, as these answers bring no
                // goods to store.
                Send(
                    new RefreshShopBarrackRequest(),
                    "refresh_barrack",
                    price,
                    _ => Player!.Statistic.Barrack = 0,
                    done
                );
                break;
            case StoreType.CLAN:
                Send(
                    new RefreshShopClanRequest(),
                    "refresh_clan_store",
                    price,
                    _ => Player!.Statistic.ClanStore = 0,
                    done
                );
                break;
            case StoreType.CHALLENGER:
                Send(
                    new RefreshShopChallengerRequest(),
                    "refresh_challenger_store",
                    price,
                    _ => Player!.Statistic.ChallengerStore = 0,
                    done
                );
                break;
            case StoreType.TOURNAMENT:
                Send(
                    new RefreshShopTournamentRequest(),
                    "refresh_tournament_store",
                    price,
                    _ => Player!.Statistic.TournamentStore = 0,
                    done
                );
                break;
            case StoreType.ARENA:
                Send(
                    new RefreshShopArenaRequest(),
                    "refresh_arena_store",
                    price,
                    _ => Player!.Statistic.ArenaStore = 0,
                    done
                );
                break;
        }
    }

    /// <summary>
    /// Shared path of the six refreshes. On an error neither callback runs, so the mask stays as it
    /// was and nothing is redrawn.
    /// </summary>
    static void Send<TResponse>(
        INetRequest<TResponse> request,
        string analyticsName,
        int price,
        Action<TResponse> refreshed,
        Action done
    )
        where TResponse : INetData, INetResponse =>
        ServerAPINetwork.SendRequest(
            request,
            (response, _) =>
            {
                // Must run before done, which redraws the store from the data changed here.
                refreshed(response);
                // A free refresh costs 0 and is not reported as gems spent.
                if (price > 0)
                    GameAnalytic.SpendVirtualCurrency(analyticsName, price, "ge", analyticsName);
                done();
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
}
