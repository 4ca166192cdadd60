namespace Ombrelis.Features.Campaign;

/// <summary>A campaign stage before the fight: its enemies, what it pays, and the friends who stand at it.</summary>
public sealed partial class PopupNodeInfo : UIDialog
{
    const int ShownFriends = 4;

    public sealed class Param
    {
        public ConfigCampaignChapterRecord? conf;
    }

    Param param = new();
    int team;
    List<FriendInfo> _friends = [];

    public override void Shown()
    {
        base.Shown();
        param = Parameter as Param ?? new();
        team = 0;
        if (param.conf is not { } stage)
            return;
        txtStage.Value = $"{Localization.Get("UI_STAGE")} {GameUtils.GetStageName(stage.id)}";
        pnlTeams.SetActive(false);
        pnlTeamLine.SetActive(false);
        if (stage.IsSpecialStage)
            SetupEnemyGroupStage();
        else
            LoadEnemyFormation();
        rewards.giftPack = RewardsOf(stage);
        RenderFriendsProgress();
    }

    public void LoadEnemyFormation() =>
        groupEnemyContent.Show([param.conf?.listEnemyInfo ?? []], (line, formation) => line.Show(formation));

    public void SetupEnemyGroupStage()
    {
        pnlTeamLine.SetActive(true);
        var groups = param.conf?.listEnemyIdGroupStage ?? [];
        groupEnemyContent.Show(groups, (line, formation) => line.Show(formation));
        foreach (var (line, index) in groupEnemyContent.Shown.Select((line, index) => (line, index)))
            line.SetActive(index == 0);
        pnlTeams.SetActive(true);
        groupToggles.Show(Enumerable.Range(0, groups.Count), (toggle, group) => toggle.Show(group, OnToggleChanged));
        if (groupToggles.Shown.FirstOrDefault() is { } first)
            first.IsOn = true;
    }

    /// <summary>Shows the enemies of the group whose tab was switched on.</summary>
    public void OnToggleChanged(int group)
    {
        foreach (var (line, index) in groupEnemyContent.Shown.Select((line, index) => (line, index)))
            line.SetActive(index == group);
        team = group;
    }

    /// <summary>The stage's rewards, in the order the player reads them.</summary>
    public static GiftPack RewardsOf(ConfigCampaignChapterRecord stage)
    {
        GiftPack pack = new();
        foreach (
            var (code, amount) in new[]
            {
                (PFConstants.GOLD, stage.goldReward),
                (PFConstants.HERO_EXP, stage.heroExpReward),
                ("exp", stage.playerExpReward),
                (PFConstants.HERO_ESSENCE, stage.heroEssence),
            }
        )
            if (amount > 0)
                pack.IncPrimitiveInt(code, amount);
        if (stage.commonScrollReward > 0)
            pack.AddItem(ItemRewardType.HERO_SCROLL_COMMON, stage.commonScrollReward);
        if (stage.specialScrollReward > 0)
            pack.AddItem(ItemRewardType.HERO_SCROLL_SPECIAL, stage.specialScrollReward);
        if (stage.heroReward > 0 && GameConfigManager.configHero.GetConfigRecordById(stage.heroReward) is { } hero)
            pack.AddItem(hero.catalogId, 1);
        return pack;
    }

    public void RenderFriendsProgress()
    {
        _friends = PFFriendManager.FindSameCampaignNodeFriends();
        friendContent.SetActive(_friends.Count > 0);
        imgDecorEmptyFriend.SetActive(_friends.Count == 0);
        friendAvatars.Show(
            _friends.Take(ShownFriends).Where(friend => friend.Profile is not null),
            (slot, friend) => slot.Render(friend.Profile!)
        );
    }

    public void OnFriendClick() =>
        UIManager.ShowDialog(UIDialogName.PopupFriendProgress, new PopupFriendProgress.Param { friendList = _friends });

    public void OnClickedBattle()
    {
        CloseDialog();
        // The step between chapters has no enemies to fight: its battle leads on to the next chapter, as the tab's does.
        if (param.conf is { IsInterstitialStage: true } && MainMenuUI.IsInstanceValid)
        {
            MainMenuUI.Instance.battleTab.OnPlayClick();
            return;
        }
        var chosen = param.conf is { IsSpecialStage: true } ? team : 0;
        GameManager
            .instance.OrNull()
            ?.SaveListPlayerBattleByGameMode(new() { gameMode = GameMode.CAMPAIGN, team = chosen });
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam { gameMode = GameMode.CAMPAIGN, team = chosen }
        );
    }
}
