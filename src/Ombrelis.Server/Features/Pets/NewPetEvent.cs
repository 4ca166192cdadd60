using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>The new-pet event's exchange: 300 bait for a secret blend, a few times in each of the event's windows.</summary>
[Handlers]
static class NewPetEvent
{
    public const int BaitPerExchange = 300;
    const string Bait = nameof(ItemRewardType.ITEM_BAIT);
    const string Blend = nameof(ItemRewardType.ITEM_SECRET_SAVOUR);

    static EventNewPetRewardResponse Exchange(Player player, EventNewPetExchangeBaitRequest request)
    {
        Refuse.Unless(ConfigEvent.IsEventPlayerActive(GameEventType.NewPet, player.Stage, 0), END_EVENT);
        var window = ConfigEvent.GetEvent(GameEventType.NewPet)!;
        var state = player.Blocks.Event.eventNewPet;
        if (state.startDate != window.dtActiveAt)
        {
            // A new window: nothing carries over from the last one.
            (state.startDate, state.endDate, state.isActive) = (window.dtActiveAt, window.dtExpiredAt, true);
            state.numExchangeBait = ConfigTables.ConfigSingleValue.GetIntValue("NEW_PET_EXCHANGE_BAIT_LIMIT", 0);
        }
        Refuse.If(state.numExchangeBait <= 0, EVENT_EXCHANGE_LIMIT);
        player.Inventory.Consume(Bait, BaitPerExchange, NOT_ENOUGH_ITEM_BAIT);
        state.numExchangeBait--;
        GiftPack pack = new();
        pack.AddItem(Blend, 1);
        return new(request) { giftPack = player.Grant(pack) };
    }
}
