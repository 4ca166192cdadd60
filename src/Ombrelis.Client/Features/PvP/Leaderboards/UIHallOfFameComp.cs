/*
 * Fills a hall of fame card with the first player of its board and keeps its red dot in step with
 * the rewards left to collect. Setup picks the loader by type: campaign and tower share
 * LoadProgressCard, and the other boards go through LoadTopPlayerBasedOnRace. Both write the
 * player through ShowFirst, or clear the card through ShowNobody when the board has no holder. The
 * type must be set and the hall of fame data fetched before Setup runs, since the loaders only
 * read them. While enabled, the card checks its dot again whenever a reward is claimed.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>A card of the hall of fame: the first player of one board, with a red dot while a milestone waits.</summary>
public sealed partial class UIHallOfFameComp : BaseNotificationComponent
{
    public LeaderboardType type;
    /// <summary>
    /// Tells that a loader has run, not that a player was found: an empty board sets it too, and
    /// the race loader sets it before it looks up any data.
    /// </summary>
    public bool isDoneLoading;

    protected override void OnEnable()
    {
        base.OnEnable();
        MessageBus.Subscribe(MessageType.OnClaimedHallOfFameReward, OnClaimed);
    }

    protected override void OnDisable() => MessageBus.Unsubscribe(MessageType.OnClaimedHallOfFameReward, OnClaimed);

    void OnClaimed() => CheckShowNotice();

    public void Setup()
    {
        switch (type)
        {
            case LeaderboardType.CAMPAIGN:
                LoadTopPlayerCampaign();
                break;
            case LeaderboardType.TOWER:
                LoadTopPlayerTower();
                break;
            default:
                LoadTopPlayerBasedOnRace(type);
                break;
        }
        UINotificationManager.CheckAddNotiComponent(this, notiHolder);
    }

    public void LoadTopPlayerBasedOnRace(LeaderboardType race)
    {
        pnl_race_power.SetActive(true);
        pnl_progress.SetActive(false);
        isDoneLoading = true;
        imgBG.Sprite = SpriteResource.Instance.GetSprite(Background(race));
        var key = HallOfFameBoards.KeyOf(race);
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("Key LoadTopPlayerBasedOnRace Empty");
            return;
        }
        if (PFDataManager.HallOfFameData.GetValueOrDefault(key) is not { } first)
        {
            // A race's board that nobody holds yet has no entry, which a new realm shows.
            OrdinaryErrors.Write("Key " + key + " in HallOfFameData not found");
            ShowNobody();
            txt_race_power.Value = "";
            return;
        }
        ShowFirst(first, keepAvatarOne: false);
        txt_race_power.Value = first.StatValue.ToString(CultureInfo.InvariantCulture);
    }

    public void LoadTopPlayerCampaign() =>
        LoadProgressCard(value => $"{Localization.Get("UI_CHAPTER")} {PopupLeaderboard.Stage(value)}", "UI_CHAPTER");

    /// <summary>
    /// A statistic of 42 gives the localised floor word followed by 42; with no holder the word
    /// stands alone.
    /// </summary>
    public void LoadTopPlayerTower() =>
        LoadProgressCard(
            value => $"{Localization.Get("UI_FLOOR")} {value.ToString(CultureInfo.InvariantCulture)}",
            "UI_FLOOR"
        );

    /// <summary>
    /// The progress function turns the holder's raw statistic into the figure's text, while
    /// emptyLabel is a localisation key and not the text itself.
    /// </summary>
    void LoadProgressCard(Func<int, string> progress, string emptyLabel)
    {
        imgBG.Sprite = SpriteResource.Instance.GetSprite(Background(type));
        pnl_progress.SetActive(true);
        pnl_race_power.SetActive(false);
        if (HallOfFameBoards.FirstOf(type) is { } first)
        {
            ShowFirst(first, keepAvatarOne: true);
            txt_progress.Value = progress(first.StatValue);
        }
        else
        {
            ShowNobody();
            txt_progress.Value = Localization.Get(emptyLabel);
        }
        isDoneLoading = true;
    }

    /// <summary>
    /// With keepAvatarOne, avatar 0 is drawn as 1 and 7 stays 7; without it the statistic is passed
    /// on unchanged, 0 included.
    /// </summary>
    void ShowFirst(PlayerLeaderboardEntry first, bool keepAvatarOne)
    {
        var statistics = first.Profile?.Statistics;
        var avatar = PFStatistic.GetValueFromStatisticModel(statistics, PFConstants.STAT_AVATAR);
        avatarComp.SceneObject.SetActive(true);
        avatarComp.RenderUserAvatar(
            keepAvatarOne && avatar is 0 or 1 ? 1 : avatar,
            true,
            PFStatistic.GetValueFromStatisticModel(statistics, PFConstants.STAT_FRAME),
            "",
            1,
            PopupProfile.Tab.Info,
            first.Profile?.AvatarUrl
        );
        txt_lvl.Value =
            "Lvl."
            + PFStatistic
                .GetValueFromStatisticModel(statistics, PFConstants.STAT_LEVEL)
                .ToString(CultureInfo.InvariantCulture);
        txt_name.Value = string.IsNullOrEmpty(first.DisplayName)
            ? GameConst.PREFIX_DEFAULT_NICK_NAME
            : first.DisplayName;
    }

    // An empty place shows nobody: no picture, no level, no name.
    void ShowNobody()
    {
        avatarComp.SceneObject.SetActive(false);
        (txt_lvl.Value, txt_name.Value) = ("", "");
    }

    public void OnClick() =>
        UIManager.ShowDialog(
            UIDialogName.PopupLeaderboard,
            new PopupLeaderboard.Param(type, PopupLeaderboard.Source.HOF)
        );

    /// <summary>
    /// The order of the conditions matters: CanCollect is asked only once there is data and a
    /// signed-in player. The result both switches the dot and goes back to the caller, so the two
    /// agree.
    /// </summary>
    public override bool CheckShowNotice()
    {
        var can =
            PFDataManager.HallOfFameData.Count > 0
            && GameManager.PlayerMe is not null
            && HallOfFameBoards.CanCollect(type);
        ImageNoti.OrNull()?.SetActive(can);
        return can;
    }

    public override bool IsNoticeable() => true;

    /// <summary>
    /// A board not listed here gets the elf picture, so a new board needs a line of its own.
    /// </summary>
    static string Background(LeaderboardType board) =>
        board switch
        {
            LeaderboardType.CAMPAIGN => "img_campaign_lead",
            LeaderboardType.TOWER => "img_tower_lead",
            LeaderboardType.BEAST => "img_beast_lead",
            LeaderboardType.GOBLIN => "img_goblin_lead",
            LeaderboardType.HUMAN => "img_human_lead",
            LeaderboardType.UNDEAD => "img_undead_lead",
            _ => "img_elf_lead",
        };
}
