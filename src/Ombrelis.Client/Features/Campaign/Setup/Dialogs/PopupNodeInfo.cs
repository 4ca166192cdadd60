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
        LoadRewards(stage);
        RenderFriendsProgress();
    }

    /// <summary>The stage's one formation in the five places of the first enemy row; the other rows stay hidden.</summary>
    public void LoadEnemyFormation()
    {
        groupEnemyContent.Show([0], (_, _) => { });
        enemyContent.Show(param.conf?.listEnemyInfo ?? []);
    }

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

    /// <summary>What the stage pays, in the order the player reads it; a hero comes once.</summary>
    public static List<(int Amount, ItemRewardType Type, string? ItemId)> RewardsOf(ConfigCampaignChapterRecord stage)
    {
        List<(int Amount, ItemRewardType Type, string? ItemId)> paid =
        [
            .. new (int Amount, ItemRewardType Type, string? ItemId)[]
            {
                (stage.goldReward, ItemRewardType.GOLD, null),
                (stage.heroExpReward, ItemRewardType.HERO_EXP, null),
                (stage.playerExpReward, ItemRewardType.PLAYER_EXP, null),
                (stage.heroEssence, ItemRewardType.HERO_ESSENCE, null),
                (stage.commonScrollReward, ItemRewardType.HERO_SCROLL_COMMON, null),
                (stage.specialScrollReward, ItemRewardType.HERO_SCROLL_SPECIAL, null),
            }.Where(reward => reward.Amount > 0),
        ];
        if (stage.heroReward > 0 && GameConfigManager.configHero.GetConfigRecordById(stage.heroReward) is { } hero)
            paid.Add((1, ItemRewardType.HERO, hero.catalogId));
        return paid;
    }

    void LoadRewards(ConfigCampaignChapterRecord stage)
    {
        var cell = 0;
        foreach (var (amount, type, itemId) in RewardsOf(stage))
            LoadReward(ref cell, amount, type, itemId);
        // Cells an earlier stage filled past this one's rewards are not this stage's.
        rewardContent.ShowFrom(cell, Array.Empty<int>(), (_, _) => { });
    }

    /// <summary>Fills the reward cell at the running index, a new copy of the first when there are no more.</summary>
    public void LoadReward(ref int index, int amount, ItemRewardType type, string? itemId)
    {
        var cell = index < rewardContent.Count ? rewardContent[index] : rewardContent.Add();
        cell.SetActive(true);
        cell.LoadUI(SpriteResource.Instance.GetItemReward(type, itemId), amount);
        index++;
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
