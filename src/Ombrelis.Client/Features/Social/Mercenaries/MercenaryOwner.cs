namespace Ombrelis.Features.Social;

/// <summary>
/// A lender's record as the hero details need it: a record of its own, holding no more than the loan describes, as the
/// hero fights for the borrower: the lender's card as a friend shows it or as the slot last saw it, the lent hero's gear
/// and the player's blessing. The lender's own blocks (elder tree, union and the rest) stay out of it, as they stay out
/// of the fight, and the owners fetched for the hall keep their own inventory, names and resonance.
/// </summary>
static class MercenaryOwner
{
    public static ClientDataPlayer For(RentMercenarySlot slot, ItemInstance hero)
    {
        var ownerId = slot.ownerId ?? "";
        ClientDataPlayer owner = new(ownerId);
        owner.Profile.playfabId = ownerId;
        if (PFFriendManager.GetFriendInfo(ownerId) is { } friend)
        {
            owner.Profile.DisplayName = friend.TitleDisplayName ?? "";
            var statistics = friend.Profile?.Statistics;
            owner.Statistic.Level = Find(statistics, "level") ?? 1;
            owner.Statistic.Avatar = Find(statistics, "avatar") ?? 1;
            owner.Statistic.Frame = Find(statistics, "frame") ?? 0;
        }
        else
        {
            owner.Profile.DisplayName = slot.ownerName ?? "";
            (owner.Statistic.Level, owner.Statistic.Avatar, owner.Statistic.Frame) = (
                slot.ownerLevel,
                slot.ownerAvatar,
                slot.ownerFrame
            );
            owner.Profile.Avatar = slot.avatarUrl;
        }
        ItemInstance?[] worn =
        [
            slot.GetWeaponItemInstance(),
            slot.GetArmorItemInstance(),
            slot.GetHeadItemInstance(),
            slot.GetLegItemInstance(),
            slot.GetArtifactItemInstance(),
        ];
        foreach (var piece in worn.OfType<ItemInstance>())
            owner.Inventory.Grant(piece);
        EquippedGears gears = new();
        gears.SetWeapon(worn[0]?.ItemInstanceId);
        gears.SetArmor(worn[1]?.ItemInstanceId);
        gears.SetHead(worn[2]?.ItemInstanceId);
        gears.SetLeg(worn[3]?.ItemInstanceId);
        gears.Set(EquippedGears.INDEX_ARTIFACT, worn[4]?.ItemInstanceId);
        owner.Data.KeyEquippedGear.SetEquippedGearsOfHero(slot.GetInstanceId(), gears);
        Bless(owner, hero);
        return owner;
    }

    /// <summary>With the player's blessing open, the owner's record shows the hero at the borrowed level.</summary>
    public static void Bless(ClientDataPlayer owner, ItemInstance hero)
    {
        if (GameManager.PlayerMe is not { IsOpenedStrengthenBlessing: true } me)
            return;
        var resonance = owner.Data.KeyShop.shopResonate;
        resonance.strengthBlessing = 1;
        resonance.levelStrengthen = me.Data.KeyShop.shopResonate.levelStrengthen;
        resonance.slotData = [new() { heroInstanceId = hero.ItemInstanceId }];
    }

    static int? Find(List<StatisticModel>? statistics, string name) =>
        statistics?.Find(each => each.Name == name)?.Value;
}
