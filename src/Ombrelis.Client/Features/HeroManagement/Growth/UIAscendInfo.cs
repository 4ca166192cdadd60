/*
 * Compares a hero's present ascension step with the next one. LoadInfo takes the current grade,
 * asks GameFormula for the following one, and computes stats for the real hero and for a copy
 * raised to that grade. Both results go to the stat rows, and the level caps come from
 * configuration. The panel is shown by LoadInfo and hidden by OnExitClick, and each switch sends a
 * message about the hero model.
 */
namespace Ombrelis.Features.HeroManagement;

/// <summary>A hero's step now and the next one side by side, with the stats each gives.</summary>
public sealed class UIAscendInfo : View
{
    HeroTierInfoComp currentTierInfo = null!;
    HeroTierInfoComp nextTierInfo = null!;
    HeroStatsUpComp power = null!;
    HeroStatsUpComp max_level = null!;
    HeroStatsUpComp hp = null!;
    HeroStatsUpComp attack = null!;
    HeroStatsUpComp defense = null!;
    /// <summary>
    /// The hero last loaded; a null item leaves the earlier one in place.
    /// </summary>
    public ItemInstance? hero;

    public void LoadInfo(ItemInstance? item)
    {
        SceneObject.SetActive(true);
        if (item is null)
        {
            Log.Error("ascend hero null");
            return;
        }
        hero = item;
        var player = GameManager.PlayerMe;
        var now = HeroCells.Grade(item);
        var next = GameFormula.GetNextAscendTierDivision(now.tier, now.division, isSpecialRace: false);
        // A round trip through JSON gives a separate instance, so writing the next tier and
        // division below doesn't alter the hero the player owns.
        var copy = Json.Read<ItemInstance>(Json.Write(item))!;
        PFHero.SetTier(copy, next.tier);
        PFHero.SetDivision(copy, next.division);
        // The level is asked for each instance separately, so the second set of stats uses
        // whatever level the raised copy yields.
        var (statsNow, statsNext) = (
            HeroHelper.FindHeroStats(player, item, player.GetLevelHero(item)),
            HeroHelper.FindHeroStats(player, copy, player.GetLevelHero(copy))
        );
        currentTierInfo.LoadTier(now.tier, now.division);
        nextTierInfo.LoadTier(next.tier, next.division);
        // The next value goes first and the current one second, here and in the rows below;
        // swapping them would show the gain backwards.
        power.LoadStat(Localization.Get("UI_CURRENT_POWER_RATING"), statsNext.power, statsNow.power);
        hp.LoadStat(Localization.Get("UI_MAX_HP"), statsNext.maxHP, statsNow.maxHP);
        attack.LoadStat(Localization.Get("UI_ATTACK_DAMAGE"), statsNext.atkDamage, statsNow.atkDamage);
        defense.LoadStat(Localization.Get("UI_DEFENSE"), statsNext.defense, statsNow.defense);
        var caps = GameConfigManager.ConfigHeroLevelCap;
        // Both caps must exist for a comparison; if either is missing, the row isn't loaded.
        if (
            caps.GetConfigByHeroTierAndDivision(now.tier, now.division) is { } capNow
            && caps.GetConfigByHeroTierAndDivision(next.tier, next.division) is { } capNext
        )
            max_level.LoadStat(Localization.Get("UI_MAX_LEVEL"), capNext.levelCap, capNow.levelCap);
    }

    public void OnExitClick() => SceneObject.SetActive(false);

    /// <summary>
    /// Sends false as the panel appears and OnDisable sends true as it goes, so the two must stay
    /// paired.
    /// </summary>
    protected override void OnEnable() => MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);

    protected override void OnDisable() => MessageBus.Send(MessageType.OnShowHideHeroModel, this, true);

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(Ui.View(out currentTierInfo), Skin.Icon("next", 60f), Ui.View(out nextTierInfo)).Gap(30f),
                Skin.Paper(
                    Ui.View(out power),
                    Ui.View(out max_level),
                    Ui.View(out hp),
                    Ui.View(out attack),
                    Ui.View(out defense)
                ),
                Skin.SecondaryButton("btn_ascend_info_close", "UI_CLOSE", OnExitClick)
            )
            .Gap(24f)
            .Padding(36f)
            .Background(Plates.Panel);
}

/// <summary>Marks the ascension page of a tabbed screen.</summary>
public sealed class UIAscendTab : Component;
