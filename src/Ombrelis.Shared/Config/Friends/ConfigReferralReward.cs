/*
 * Looks up invitation rewards by rewardId, where the first matching row wins, and builds a new
 * gift pack from a row on each call.
 */
namespace Share.Configs;

/// <summary>The rewards for inviting friends.</summary>
public sealed class ConfigReferralReward : IdTable<ConfigReferralRewardRecord>
{
    public ConfigReferralRewardRecord? GetConfigByRewardId(string rewardId) =>
        Records.Find(row => row.rewardId == rewardId);
}

public sealed class ConfigReferralRewardRecord
{
    public int id;
    public int gem;
    public int gold;
    public int heroEssence;
    public string itemId = "";
    public int itemQuantity;
    public string rewardId = "";
    public int numInviteRequire;

    public GiftPack GenerateGiftPack()
    {
        var pack = new GiftPack();
        pack.IncGem(gem);
        pack.IncGold(gold);
        pack.IncHeroEssence(heroEssence);
        // The item needs both an id and a positive quantity; the currencies are passed on even at
        // 0.
        if (itemId.Length > 0 && itemQuantity > 0)
            pack.AddItem(itemId, itemQuantity);
        return pack;
    }
}
