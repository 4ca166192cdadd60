using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>The gift for reading a hero's story, once for each hero.</summary>
[Handlers]
static class HeroStories
{
    static HeroClaimStoryRewardResponse Claim(Player player, HeroClaimStoryRewardRequest request)
    {
        var hero = player.Inventory.Require(request.heroInstanceId, CLASS_HERO, HERO_INSTANCE_NOT_EXIST);
        var row =
            ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId) ?? throw new Refusal(CONFIG_NOT_EXIST);
        // The details offer a story, and so its gift, only for heroes above Common.
        Refuse.If(row.GetHeroRarity == ItemRarity.Common, PARAM_INVALID);
        var story = player.Blocks.Activity.heroStory;
        Refuse.If(story.HasReadHero(row.id), ALREADY_CLAIMED_REWARD);
        story.CacheHeroId(row.id);
        GiftPack gift = new();
        gift.IncGem(ConfigTables.ConfigSingleValue.GetIntValue("HERO_STORY_REWARD_GEM", 0));
        return new(request) { reward = player.Grant(gift) };
    }
}
