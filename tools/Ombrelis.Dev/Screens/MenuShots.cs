using Ombrelis.Dev.Samples;
using Ombrelis.Dev.Shots;

namespace Ombrelis.Dev.Screens;

/// <summary>The menu of a player who is some chapters in, on one of its tabs.</summary>
abstract class MenuShot(int tab) : Shot
{
    public static void SignIn()
    {
        var player = ServerAPINetwork.Instance.APINetworkHandler.Player = new("SAMPLEPLAYER");
        player.Profile.DisplayName = "Wren";
        (player.Statistic.Stage, player.Statistic.Level, player.Statistic.Exp) = (433, 12, 3300);
        SamplePlayer.Stock(player);
        PFDataManager.HallOfFameData[player.Statistic.KEY_STAGE] = new() { DisplayName = "Maribel" };
        // Today's login rewards are taken, the daily track's and the running holidays', so that the menu does not greet
        // the sample player with them over the screen shown.
        var rewards = player.Data.KeyReward;
        rewards.DailyLoginReward.CanClaimAt = UtcTime.Tomorrow;
        foreach (var holiday in ConfigTables.ConfigEventLogin.Records.Where(row => row.IsActive))
            if (rewards.GetLoginModelByType(holiday.EventLoginType) is LoginAutoClaimModel track)
                track.CanClaimAt = UtcTime.Tomorrow;
    }

    /// <summary>The player with its hall of heroes, so that its power and its heroes are the same on every tab.</summary>
    public override void Build()
    {
        HeroSamples.Fill();
        Scenes.Load(SceneName.Main_Menu);
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(1.2f);
        UICachedDataManager.Instance.listTop3Arena =
        [
            new() { DisplayName = "Osric" },
            new() { DisplayName = "Tansy" },
            new() { DisplayName = "Old Bram" },
        ];
        MainMenuUI.Instance.tabController.OnChangeTabClick(tab);
        host.Wait(0.5f);
    }
}

sealed class MenuFortressShot() : MenuShot(MenuSlideButtonController.TAB_FORTRESS);

sealed class MenuWildsShot() : MenuShot(MenuSlideButtonController.TAB_COUNTRYSIDE);

sealed class MenuHeroesShot() : MenuShot(MenuSlideButtonController.TAB_HEROES);

sealed class MenuCampaignShot() : MenuShot(MenuSlideButtonController.TAB_CAMPAIGN)
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TopInfoComp.Instance.OnClickShowOrHideIcons_Left();
        host.Wait(0.5f);
        TopInfoComp.Instance.OnClickShowOrHideIcons_Right();
        host.Wait(0.5f);
    }
}

sealed class MenuNextChapterShot() : MenuShot(MenuSlideButtonController.TAB_CAMPAIGN)
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        MessageBus.Send(MessageType.OnHeroesMovedToPortalChapter);
        host.Wait(0.8f);
    }
}

sealed class SettingsShot() : DialogShot(UIDialogName.PopupMainMenuSettings);

sealed class LanguageShot() : DialogShot(UIDialogName.PopupLanguageSetting);

sealed class CreditsShot() : DialogShot(UIDialogName.Credits);
