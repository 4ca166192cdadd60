using System.Globalization;

namespace Ombrelis.Features.Clans;

/// <summary>The gifts that members bought for the clan: the others' to share, and the player's own.</summary>
public sealed partial class PopupClanGift : UIDialog
{
    int tab;

    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    public override void Shown()
    {
        base.Shown();
        MessageBus.Subscribe(MessageType.OnPlayerMeClaimedClanGift, OnClaimed, immediate: true);
        MessageBus.Subscribe(MessageType.OnClanReceiveNewGift, Setup, immediate: true);
        MessageBus.Subscribe(MessageType.OnClanClaimedGift, Setup, immediate: true);
        Setup();
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(MessageType.OnPlayerMeClaimedClanGift, OnClaimed);
        MessageBus.Unsubscribe(MessageType.OnClanReceiveNewGift, Setup);
        MessageBus.Unsubscribe(MessageType.OnClanClaimedGift, Setup);
    }

    void OnClaimed(BusMessage message)
    {
        if (message.Data is int claimed)
            txtGiftReceived.Value = Localization.Format("UI_TOTAL_GIFT_RECEIVED", claimed);
    }

    void OnChangeToggle(int chosen)
    {
        tab = chosen;
        Setup();
    }

    /// <summary>Those the player can still share first, then the rest; the latest to expire first in each.</summary>
    public static List<ClanGift> Ordered(IEnumerable<ClanGift> gifts, ICollection<int> received) =>
        [
            .. gifts
                .OrderBy(gift => gift.maxClaimed || received.Contains(gift.id))
                .ThenByDescending(gift => gift.timeExpired),
        ];

    void Setup()
    {
        var activity = Player?.Data.KeyClan.activity;
        // Nothing where the text is missing.
        txtGiftReceived.Value = string.Format(
            CultureInfo.InvariantCulture,
            Localization.Find("UI_TOTAL_GIFT_RECEIVED") ?? "",
            activity?.numClaimedGift ?? 0
        );
        var me = Player?.PlayerId;
        var received = activity?.giftReceived ?? [];
        var info = ClientClanManager.myClan?.sharedInfo;
        // The clan's own list keeps the order, as the screen shows it.
        var ordered = Ordered(info?.giftCandidates ?? [], received);
        if (info is { giftCandidates.Count: > 0 })
            info.giftCandidates = ordered;
        var gifts = ordered
            .Where(gift => gift.timeExpired >= UtcTime.Now)
            .Where(gift => (gift.playerBought?.playFabId == me) == (tab == 1))
            .ToList();
        content.Show(
            gifts,
            (row, gift) => row.LoadUI(gift, received.Contains(gift.id), gift.playerBought?.playFabId == me)
        );
    }
}
