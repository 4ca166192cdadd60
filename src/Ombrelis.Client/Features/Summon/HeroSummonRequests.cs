namespace Ombrelis.Features.Summon;

/// <summary>What the tavern, the portal and the reveal's "again" share when they send a hero summon.</summary>
public static class HeroSummonRequests
{
    /// <summary>The race whose scrolls summon today: the one the player switched to, or the day's own.</summary>
    public static ERace CurrentRace() =>
        GameManager.PlayerMe?.Data.KeyShop.switchRace.raceSelected is >= 0 and var chosen
            ? GameFormula.GetRaceAvailableByIndex(chosen)
            : GameFormula.GetCurrentRaceToday();

    /// <summary>The room the portal and the reveal ask for: every pack of ten but the desire one.</summary>
    public static int RoomForPack(SummonHeroType type) =>
        type
            is SummonHeroType.GEM_PACK10
                or SummonHeroType.FRIEND_POINT_PACK10
                or SummonHeroType.HERO_SCROLL_PACK10
                or SummonHeroType.HERO_SPECIAL_SCROLL_PACK10
            ? 10
            : 1;

    /// <summary>Whether the hero hall has room for <paramref name="heroes"/> more; where it has not, offers to buy room.</summary>
    public static bool HallHasRoom(ClientDataPlayer player, int heroes)
    {
        if (player.Data.KeyShop.shopHeroSlot.currentHeroSlot >= player.Inventory.CountHero() + heroes)
            return true;
        UIManager.ShowDialog(UIDialogName.PopupNoticeBuyHeroSlot);
        return false;
    }

    /// <summary>Sends the summon and opens the reveal with what it brought; <paramref name="onDone"/> follows the reveal.</summary>
    public static void Send(SummonHeroType type, Action? onDone) =>
        ServerAPINetwork.SendRequest(
            new SummonHeroRequest(type),
            (response, _) =>
            {
                if (response.listHeroId is not { Count: > 0 } heroes)
                    return;
                OpenReveal(heroes, response.slotEpic, response.giftPackBonus, type);
                onDone?.Invoke();
                if (type is SummonHeroType.GEM or SummonHeroType.GEM_PACK10)
                    GameAnalytic.SpendVirtualCurrency(
                        "summon",
                        type == SummonHeroType.GEM
                            ? ConfigSummonHero.GetPriceSummonByGem()
                            : ConfigSummonHero.GetPriceSummonPack10ByGem(),
                        "ge",
                        "summon"
                    );
            }
        );

    public static void OpenReveal(List<int> heroes, List<int>? epicSlots, GiftPack? bonus, SummonHeroType type) =>
        UIManager.ShowDialog(
            UIDialogName.PopupSummonHero,
            new SummonHeroParam
            {
                listSummon = heroes,
                listSlotEpic = epicSlots,
                giftPackBonus = bonus,
                summonType = type,
            }
        );
}
