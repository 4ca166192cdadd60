/*
 * Adds the lunar event's rules to the shared boss popup: which boss it is, what it drops, and how
 * many challenges are left today. The base class's Shown calls Setup, which draws the common parts
 * and starts the countdown; the override then fills the rewards and the challenge button from the
 * player's lunar data and the event's config. A challenge is let through only while drops still
 * run and the day's count is below its limit, and then leads to team setup. Each showing also
 * tells the server that the boss was seen, if that is not yet recorded.
 */
using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>The lunar event's boss: a few challenges a day, paid in gold and gold ingots by the share of it felled.</summary>
public sealed class PopupEventLunarBoss : EventBossPopup
{
    protected override int BossId => 18;

    protected override string BossModel => "BossKaiser";

    protected override string NameTerm => "UI_DARK_KNIGHT";

    protected override GameEventType EventKind => GameEventType.Lunar;

    // The race backgrounds, looked up by name.
    public string sprBgHuman = "menu_fortress_town";
    public string sprBgBeast = "menu_wilds_valley";
    public string sprBgElf = "menu_wilds_valley";
    public string sprBgUndead = "menu_campaign_road";
    public string sprBgGoblin = "menu_wilds_valley";
    public string sprBgGod = "menu_heroes_hall";

    /// <summary>
    /// The order of the sprite names must follow ByRace's parameters: human, beast, elf, undead,
    /// goblin, god.
    /// </summary>
    protected override Sprite? BackgroundOf(ERace race) =>
        SpriteResource.Instance.GetSprite(
            ByRace(race, sprBgHuman, sprBgBeast, sprBgElf, sprBgUndead, sprBgGoblin, sprBgGod)
        );

    /// <summary>
    /// Null without a player; the readers below then count no challenges used and send no seen
    /// mark.
    /// </summary>
    static EventLunar? Model => Player?.Data.KeyEvent.lunar;

    static ConfigEventRecord? EventRow => ConfigEvent.GetEvent(GameEventType.Lunar);

    protected override Node LogPanel() => Ui.View<UILunarBossLog>();

    public override void Shown()
    {
        base.Shown();
        // OnClickedInfo is not overridden here, so the button would do nothing.
        btnInfo.SetActive(false);
        MarkAsSeenDaily();
    }

    public override void Setup()
    {
        // Must come first: it sets dropItemTime, which UpdateChallengeStatus reads.
        base.Setup();
        LoadRewards();
        UpdateChallengeStatus();
    }

    void LoadRewards()
    {
        var rows = GameConfigManager.ConfigLunarBossReward.Records;
        List<ItemGrid.ItemDetail> drops = [];
        // The table's first two rows are taken by position, gold and then ingots. A missing row or
        // an item that cannot be made is left out, so the strip may hold fewer than two.
        if (rows.ElementAtOrDefault(0) is { } gold && ItemGrid.MakeItemDetail(gold.catalogId, 0, false) is { } first)
            drops.Add(first);
        if (rows.ElementAtOrDefault(1) is { } ingot && ItemGrid.MakeItemDetail(ingot.catalogId, 0) is { } second)
            drops.Add(second);
        pnlRewardContent.itemDetails = drops;
    }

    public void UpdateChallengeStatus()
    {
        // Without player data or an event record both fall back to 0, which reads as exhausted.
        // With 1 used of 3 allowed, the line ends in 2/3.
        var (used, allowed) = (Model?.countDailyActive ?? 0, EventRow?.maxDailyActive ?? 0);
        btnChallenge.SetImageMaterial(used < allowed || dropItemTime < 1, SpriteResource.Instance.UIGrayScale);
        txtChallenge.Value = Localization.Get(used < allowed ? "UI_CHALLENGE" : "UI_CHALLENGE_EXHAUSTED");
        txtDailyChance.Value = string.Format(
            CultureInfo.InvariantCulture,
            "{0}: {1}/{2}",
            Localization.Get("UI_DAILY_CHALLENGE_CHANCES"),
            allowed - used,
            allowed
        );
    }

    public override void OnClickedChallenge()
    {
        // The clock is checked before the count, so after the drops end the player hears that
        // reason even with challenges left. The button stays clickable in either case, and the
        // click explains the refusal.
        if (dropItemTime < 1)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_DROPS_HAVE_ENDED"));
            return;
        }
        if ((Model?.countDailyActive ?? 0) >= (EventRow?.maxDailyActive ?? 0))
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_EVENT_DAILY_EXHAUSTED_NOTE"));
            return;
        }
        // Open dialogs are hidden before team setup is shown; the other way round would hide the
        // new one too.
        UIDialogManager.Instance.HideAllActiveDialogs();
        UIManager.ShowDialog(UIDialogName.PopupSetupTeam, new PopupSetupTeamParam { gameMode = GameMode.LUNAR_BOSS });
    }

    public override void OnClickedEvent()
    {
        CloseDialog();
        UIManager.ShowDialog(UIDialogName.PopupEventLunar);
    }

    void MarkAsSeenDaily()
    {
        // Goes on only when the flag is present and false, so missing data or a boss already seen
        // today sends nothing.
        if (Model is not { flagSeenBossDaily: false })
            return;
        UIManager.ShowLoading(false);
        // The second flag marks the boss as seen; the festival's own popup sends the first one
        // instead.
        ServerAPINetwork.SendRequest(
            new LunarEventMarkAsSeenDailyRequest(false, true),
            (_, _) =>
            {
                // The loading screen raised before the request is taken down on success and on
                // error alike, or it would stay up.
                UIManager.HideLoading();
                MessageBus.Send(MessageType.OnChallengeLunarBoss);
            },
            (_, code) =>
            {
                UIManager.HideLoading();
                ServerErrorHandler.HandleError(code);
            }
        );
    }
}
