namespace Ombrelis.Dev.Screens;

/// <summary>The account reached level 12 from 11.</summary>
sealed class LevelUpShot() : ItemDialogShot(UIDialogName.PopupLevelUp)
{
    protected override object Sample
    {
        get
        {
            var pack = ItemSamples.Pack(("GE", 120), ("GO", 30_000), ("ChestWayfarer", 1), ("HERO_SCROLL_COMMON", 1));
            pack.tag = 11;
            return new PopupLevelUp.Param { giftPack = pack, type = PopupLevelUp.LevelUpType.PlayerLevel };
        }
    }

    public override void Prepare()
    {
        base.Prepare();
        BagSamples.Fill();
    }
}

/// <summary>The third day of a new account: the first claimed, the second ready, the rest waiting.</summary>
sealed class NewComerLoginShot() : ItemDialogShot(UIDialogName.PopupNewComerLogin)
{
    public override void Prepare()
    {
        base.Prepare();
        BagSamples.Fill();
        var reward = GameManager.PlayerMe.Data.KeyReward;
        reward.CreatePlayerAt = UtcTime.Now.AddDays(-1);
        reward.NewComerLoginReward.AddClaimed(1);
    }
}

/// <summary>The gift of time, with two days to go.</summary>
sealed class GiftOfTimeShot() : ItemDialogShot(UIDialogName.PopupGiftOfTime)
{
    public override void Prepare()
    {
        base.Prepare();
        var (from, to) = (UtcTime.Now.AddDays(-1), UtcTime.Now.AddDays(2).AddHours(5));
        (ConfigTables.configEvent = new()).LoadFromJson(
            $$"""[{"id":25,"eventType":"GiftOfTime","active":true,"activeAt":"{{from:yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{to:yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{to:yyyy-MM-dd HH:mm:ss}}"}]"""
        );
    }
}

/// <summary>The strengthen blessing reached its fourth step.</summary>
sealed class BlessingLevelUpShot() : ItemDialogShot(UIDialogName.PopupLevelUp)
{
    protected override object Sample =>
        new PopupLevelUp.Param { type = PopupLevelUp.LevelUpType.StrengthendBlessing, newLevelStrengthen = 37 };

    /// <summary>Five heroes at the top level hold the blessing up, and two resonate with it, so the power grows.</summary>
    public override void Prepare()
    {
        // The game's own heroes, not the one sample hero that the item dialogs put in their place.
        MenuShot.SignIn();
        MenuScene.BuildWithoutTutorial();
        string[] anchors = ["hero_Ava", "hero_Bertha", "hero_Durin", "hero_Balerion", "hero_Neptune"];
        foreach (var anchor in anchors)
            GrowthSamples.Hero(anchor, 240, tier: (int)ItemRarity.Ultimate, division: 5);
        var resonance = GameManager.PlayerMe.Data.KeyShop.shopResonate;
        (resonance.strengthBlessing, resonance.levelStrengthen) = (1, 37);
        resonance.slotData =
        [
            new() { heroInstanceId = GrowthSamples.Hero("hero_Capling", 60, tier: 4).ItemInstanceId },
            new() { heroInstanceId = GrowthSamples.Hero("hero_Wick", 40, tier: 3).ItemInstanceId },
        ];
    }
}

/// <summary>The bounty board rose from the level it starts at to its second, which offers Rare quests too.</summary>
sealed class BountyLevelUpShot() : ItemDialogShot(UIDialogName.PopupLevelUp)
{
    protected override object Sample => new PopupLevelUp.Param { type = PopupLevelUp.LevelUpType.BountyLevel };

    public override void Prepare()
    {
        base.Prepare();
        GameManager.PlayerMe.Data.KeyActivity.bounty = new() { level = 2 };
    }
}
