/*
 * Fills the level, health, damage, defence and power texts of the hero dialog and handles what is
 * particular to a trial hero. UpdateInfo calls UpdateHeroStats, which settles the level, gets the
 * numbers from StatsOf or the trial reckoning, then writes the texts. The stats and the countdown
 * read the dialog's param, so it must be set before a redraw. The trial panel and the hero model
 * are shown in turn through bus messages, while OnHeroStatsChange turns a message into a floating
 * notice on its own path.
 */
using System.Globalization;

namespace Ombrelis.Features.HeroScreens;

public sealed partial class PopupHeroInfo
{
    /// <summary>Redraws the stats line for a portrait at a level (−1: its own) or from a battle snapshot.</summary>
    public void UpdateHeroStats(HeroTierComp comp, int clientSideLevel, BattleHeroInfo? heroInfo)
    {
        // The floor of 1 covers both sources: −1 with a portrait at level 0 gives 1, and an
        // explicit 0 also gives 1.
        var level = Math.Max(clientSideLevel >= 0 ? clientSideLevel : comp.level, 1);
        var stats = StatsOf(comp, level, heroInfo);
        // Cleared on each redraw, because stepping to another hero reuses this label; only
        // CountDownTrial turns it back on.
        txtExpired.SetActive(false);
        if (IsTrial && comp.Hero is { } trial)
        {
            // This reckoning takes no level, so for a trial hero clientSideLevel changes the level
            // text but not the four numbers.
            stats = HeroHelper.FindTrialHeroStats(comp.PlayerOwnThisHero, trial);
            CountDownTrial(trial);
        }
        txt_level.Value = Localization.Get("UI_LEVEL_COMPACT") + level.ToString(CultureInfo.InvariantCulture);
        txt_health.Value = GameUtils.MinimizeValue(stats.maxHP, showNumberOne: false);
        txt_damage.Value = GameUtils.MinimizeValue(stats.atkDamage, showNumberOne: false);
        txt_defense.Value = GameUtils.MinimizeValue(stats.defense, showNumberOne: false);
        txtPower.Value = GameUtils.MinimizeValue(stats.power, showNumberOne: false);
    }

    /// <summary>A lent hero shows the time it has left, and goes back when that runs out.</summary>
    void CountDownTrial(ItemInstance trial)
    {
        var lent = param.player?.Data.KeyActivity.trialHeroesOwned.GetTrialHero(
            Comp?.config?.catalogId ?? trial.ItemId
        );
        if (lent is null)
            return;
        txtExpired.SetActive(true);
        trialCountdown.Init(UtcTime.Now, lent.endAt, OnTrialEnded, "UI_EXPIRE_IN");
    }

    public void OnClickedOpenHeroTrialInfo()
    {
        // Returning early keeps the messages paired: a repeated click sends no second hide for the
        // single show that closing sends.
        if (pnlHeroTrialInfo.ActiveSelf)
            return;
        pnlHeroTrialInfo.SetActive(true);
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
    }

    public void OnCloseHeroTrialInfo()
    {
        if (!pnlHeroTrialInfo.ActiveSelf)
            return;
        pnlHeroTrialInfo.SetActive(false);
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, true);
    }

    void OnTrialEnded()
    {
        MessageBus.Send(MessageType.OnReceivedHeroItem);
        CloseDialog();
    }

    /// <summary>
    /// The first match wins: no config gives a default BaseAttribute, a battle snapshot outranks
    /// the player's live hero, and without player or instance only the portrait's own values count.
    /// </summary>
    BaseAttribute StatsOf(HeroTierComp comp, int level, BattleHeroInfo? heroInfo)
    {
        if (comp.config is not { } row)
            return new();
        if (heroInfo is not null)
            return HeroHelper.FindHeroStatsWithGearInfos(
                row,
                level,
                comp.tier,
                comp.division,
                comp.levelStrengthen,
                heroInfo.listGearEquipped,
                heroInfo.signatureLevel,
                heroInfo.levelTree,
                heroInfo.skinId
            );
        if (param.player is { } owner && comp.Hero is { } hero)
            return HeroHelper.FindHeroStats(owner, hero, level);
        return HeroHelper.FindHeroStats(row, level, comp.tier, comp.division, comp.levelStrengthen, null, -1, 0);
    }

    /// <summary>A short notice of what changed, floating over the dialog.</summary>
    void OnHeroStatsChange(BusMessage message)
    {
        if (message.Data is not StatsChange change)
        {
            Log.Error($"A stat change came as {message.Data}");
            return;
        }
        var text = new System.Text.StringBuilder();
        Line(text, change.defense, "UI_DEFENSE");
        Line(text, change.attack, "UI_ATTACK");
        Line(text, change.health, "UI_HEALTH");
        var notice = Ui.View(out UIStatsChangeInfo info).Build(main_content);
        notice.Transform.LocalPosition = new(0f, 0f, -3200f);
        info.SetupUI(text.ToString());
    }

    static void Line(System.Text.StringBuilder text, int value, string term)
    {
        if (value == 0)
            return;
        // A negative number prints its own minus, so only gains need a sign added: −12 ends in "
        // -12" in the first colour, 12 in " +12" in the second.
        var colour = value < 0 ? "#fe5a5a" : "#ffe970";
        var sign = value < 0 ? " " : " +";
        text.Append(CultureInfo.InvariantCulture, $"<color={colour}>{Localization.Get(term)}{sign}{value}</color>\n");
    }
}
