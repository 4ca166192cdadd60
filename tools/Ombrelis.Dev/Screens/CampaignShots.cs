using Ombrelis.Dev.Shots;

namespace Ombrelis.Dev.Screens;

/// <summary>A player early in the campaign, with the five heroes that every player sets out with.</summary>
static class CampaignSample
{
    static readonly string[] starters = ["Capling", "Cobble", "Rattle", "Snik", "Tusker"];

    public static void SignIn(int stage)
    {
        MenuShot.SignIn();
        var player = ServerAPINetwork.GetPlayerMe()!;
        player.Statistic.Stage = stage;
        var team = player.Data.KeyFormation.camp.l = [];
        foreach (var (slot, name) in starters.Index())
        {
            var hero = new ItemInstance
            {
                ItemId = $"hero_{name}",
                ItemInstanceId = $"sample-{name}",
                ItemClass = PFConstants.CLASS_HERO,
            };
            player.Inventory.Set(hero);
            team[slot] = hero.ItemInstanceId;
        }
        player.Data.KeyReward.IdleTime.lastCollect = UtcTime.CurrentSeconds - 5 * 3600;
    }
}

/// <summary>The campaign tab over the field, the team fighting the idle battle.</summary>
sealed class CampaignTabShot : Shot
{
    public override void Build()
    {
        CampaignSample.SignIn(stage: 107);
        Scenes.Load(SceneName.Main_Menu);
    }

    public override void Pose(HeadlessHost host) => host.Wait(12f);
}

class CollectIdleRewardShot() : DialogShot(UIDialogName.PopupCollectIdleReward)
{
    protected override object? Sample
    {
        get
        {
            // Eight hours at the rates the dialog shows, as the server pays them.
            const int minutes = 8 * 60;
            var heroes = ServerAPINetwork.GetPlayerMe()?.Inventory.CountHero() ?? 0;
            var row = ConfigTables.ConfigIdleReward.GetConfigByStage(433)!;
            GiftPack pack = new();
            pack.IncGold(minutes * IdleYield.GoldPerMinute(row, heroes));
            pack.IncHeroExp(minutes * IdleYield.HeroExpPerMinute(row, heroes));
            pack.IncAccountExp(minutes * IdleYield.AccountExpPerMinute(row, heroes));
            pack.IncHeroEssence(32);
            pack.AddItemUnstack("Gear_Sword_Common_Own", 1);
            pack.AddItemUnstack("Gear_Staff_Common_Own", 1);
            return new PopupCollectIdleReward.Param
            {
                rewards = pack,
                lastCollectAt = UtcTime.Now,
                elapseSecond = 8 * 3600,
                canAccumulate = true,
            };
        }
    }

    public override void Prepare()
    {
        CampaignSample.SignIn(stage: 433);
        base.Prepare();
    }
}

/// <summary>What this stage and the next idle for: from the fourth chapter the stones of the first tier among them.</summary>
sealed class CollectIdleNextRewardsShot : CollectIdleRewardShot
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        (
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupCollectIdleReward)
            as PopupCollectIdleReward
        )?.OnClickedOpenNextRewards();
        host.Wait(0.5f);
    }
}

sealed class FastRewardsShot() : DialogShot(UIDialogName.PopupFastRewards)
{
    public override void Prepare()
    {
        CampaignSample.SignIn(stage: 433);
        ServerAPINetwork.GetPlayerMe()!.Data.KeyReward.FastReward.CurrentIndex = 1;
        base.Prepare();
    }
}

sealed class ChapterRewardShot() : DialogShot(UIDialogName.PopupChapterReward)
{
    public override void Prepare()
    {
        CampaignSample.SignIn(stage: 433);
        base.Prepare();
    }
}

sealed class ChapterSpoilsShot() : DialogShot(UIDialogName.PopupIdleSignInfo)
{
    public override void Prepare()
    {
        CampaignSample.SignIn(stage: 210);
        base.Prepare();
    }
}

sealed class ChapterInfoShot() : DialogShot(UIDialogName.PopupChapterInfo)
{
    protected override object? Sample => 4;

    public override void Prepare()
    {
        CampaignSample.SignIn(stage: 433);
        base.Prepare();
    }
}

sealed class WorldMapShot() : DialogShot(UIDialogName.PopupWorldMap)
{
    public override void Prepare()
    {
        CampaignSample.SignIn(stage: 433);
        base.Prepare();
    }

    public override void Pose(HeadlessHost host) => host.Wait(1f);
}

/// <summary>The world map of a player still in the first chapter, its flag and mark over the caption at the foot.</summary>
sealed class WorldMapFirstChapterShot() : DialogShot(UIDialogName.PopupWorldMap)
{
    public override void Prepare()
    {
        CampaignSample.SignIn(stage: 105);
        base.Prepare();
    }

    public override void Pose(HeadlessHost host) => host.Wait(1f);
}

/// <summary>The world map moving the mark from the first chapter to the second.</summary>
sealed class WorldMapChangeShot() : DialogShot(UIDialogName.PopupWorldMap)
{
    protected override object? Sample => new PopupWorldMap.Param(isChangingChapter: true);

    public override void Prepare()
    {
        CampaignSample.SignIn(stage: 201);
        base.Prepare();
    }

    public override void Pose(HeadlessHost host) => host.Wait(5.2f);
}

/// <summary>The heroes walking onto the second chapter's field after the world map has played the change.</summary>
sealed class CampaignChapterChangeShot : Shot
{
    public override void Build()
    {
        CampaignSample.SignIn(stage: 113);
        Scenes.Load(SceneName.Main_Menu);
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(3f);
        ServerAPINetwork.GetPlayerMe()!.Statistic.Stage = 201;
        MessageBus.Send(MessageType.OnBeginChangeNextChapter, null, 201);
        host.Wait(9.4f);
    }
}

/// <summary>The team setup opened from the campaign tab, where the heroes walking on the map become the board's units.</summary>
sealed class CampaignTeamSetupShot : Shot
{
    public override void Build()
    {
        CampaignSample.SignIn(stage: 107);
        Scenes.Load(SceneName.Main_Menu);
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(3f);
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam { gameMode = GameMode.CAMPAIGN, gameModeBattleId = "107" }
        );
        host.Wait(2f);
    }
}
