namespace Ombrelis.Features.Social;

/// <summary>
/// A lender's record as the hero details need it: the fetched lender's own, so that their elder tree, union and the
/// rest count in the hero's stats, with their card as a friend shows it or as the slot last saw it, the lent hero's
/// gear, and the player's blessing. Each preview writes into a copy of its own, so that the owners fetched for the hall
/// keep their own inventory, names and resonance.
/// </summary>
static class MercenaryOwner
{
    public static ClientDataPlayer For(RentMercenarySlot slot, ItemInstance hero)
    {
        var ownerId = slot.ownerId ?? "";
        var owner = MercenaryManager.FindPlayer(ownerId) is { } fetched ? CopyOf(fetched) : new(ownerId);
        owner.Profile.playfabId = ownerId;
        if (PFFriendManager.GetFriendInfo(ownerId) is { } friend)
        {
            owner.Profile.DisplayName = friend.TitleDisplayName ?? "";
            var statistics = friend.Profile?.Statistics;
            owner.Statistic.Level = Find(statistics, "level") ?? 1;
            owner.Statistic.Avatar = Find(statistics, "avatar") ?? 1;
            owner.Statistic.Frame = Find(statistics, "frame") ?? 0;
            owner.Profile.Avatar = friend.Profile?.AvatarUrl;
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

    /// <summary>A record of the fetched lender that shares nothing with it: their stored blocks and their items.</summary>
    static ClientDataPlayer CopyOf(ClientDataPlayer fetched)
    {
        ClientDataPlayer copy = new(fetched.PlayerId);
        foreach (var key in PFData.BlockKeys)
            copy.Data.LoadBlock(key, fetched.Data.GetBlockJson(key));
        foreach (var item in fetched.Inventory.Items)
            copy.Inventory.Grant(Json.Read<ItemInstance>(Json.Write(item)));
        return copy;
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
