namespace Ombrelis.Server.Features;

/// <summary>Takes a hero back to level 1, returning what its levels cost and the gear it wore.</summary>
[Handlers]
static class LevelReset
{
    static HeroResetResponse Reset(Player player, HeroResetRequest request)
    {
        var hero = player.Inventory.Require(request.heroInstanceId, PFConstants.CLASS_HERO, HERO_INSTANCE_NOT_EXIST);
        var level = PFHero.GetLevel(hero);
        Refuse.If(level < 2, HERO_LEVEL_RESET_INVALID);

        GiftPack refund = new();
        HeroRefunds.AddLevelCosts(refund, level);
        HeroRefunds.TakeOffGear(player, hero, refund);
        // A hero at level 1 is far below what an artifact asks of its wearer.
        ArtifactWearing.TakeOff(player, hero.ItemInstanceId);
        PFHero.SetLevel(hero, 1);
        return new(request) { giftPack = HeroRefunds.Pay(player, refund) };
    }
}
