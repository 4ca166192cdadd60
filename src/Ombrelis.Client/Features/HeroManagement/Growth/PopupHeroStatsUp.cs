/*
 * Runs the celebration after a hero has grown, as a small state machine. Shown reads the Param,
 * holds back input for a moment and enters the level-up or the ascension state; from then on
 * background taps go to whichever state is current. The internal methods choose the visible page
 * and fill it from a hero. They compare the hero as it now is with an earlier version worked out
 * on the spot, so the growth must already be applied when the dialog opens.
 */
using StatePopup.HeroStatsUp;

namespace Ombrelis.Features.HeroManagement;

/// <summary>Celebrates a hero's growth: its stats before and after a level-up or an ascension, and a signature it unlocked.</summary>
public sealed partial class PopupHeroStatsUp : UIDialog
{
    const float BlockSeconds = 1f;

    public enum Type
    {
        LevelUp,
        Ascend,
    }

    /// <summary>
    /// As a struct it has a usable default: without a Param, Shown falls back to a level-up with no
    /// card, for which HeroOf gives null.
    /// </summary>
    public struct Param
    {
        /// <summary>The hero's card, showing it as it now is.</summary>
        public HeroTierComp? comp;
        public Type type;
        public int numRewardDroplet;
    }

    internal Param param;
    StatsUpBaseState? currentState;
    /// <summary>
    /// The states live as long as the dialog and are entered again on later showings, so anything a
    /// state keeps must be set anew in EnterState.
    /// </summary>
    readonly StatsUpLevelUpState levelUpState = new();
    readonly StatsUpAscendState ascendState = new();
    internal readonly StatsUpSignatureState signatureState = new();

    static ClientDataPlayer Player => GameManager.PlayerMe;

    public override void Shown()
    {
        base.Shown();
        // Escape and taps are held back together and released by the same callback after
        // BlockSeconds, so a tap left over from the previous screen does not dismiss the
        // celebration at once.
        UIManager.Instance.OrNull()?.IsDisableEscape = true;
        SfxManager.Instance.Play2D("SFX_Menu_LevelUpHero");
        param = Parameter is Param given ? given : new();
        blockRaycast.SetActive(true);
        AfterUnscaled(
            BlockSeconds,
            () =>
            {
                blockRaycast.SetActive(false);
                UIManager.Instance.OrNull()?.IsDisableEscape = false;
            }
        );
        MoveToState(param.type == Type.Ascend ? ascendState : levelUpState);
    }

    /// <summary>The hero the card shows.</summary>
    internal static ItemInstance? HeroOf(Param param) => param.comp.OrNull()?.Hero;

    public void MoveToState(StatsUpBaseState state)
    {
        // Set before EnterState, so that a state which moves on to another while being entered
        // leaves that later one current.
        currentState = state;
        state.EnterState(this, param);
    }

    public void OnBackgroundClick() => currentState?.OnBackgroundClicked();

    internal void ShowPages(bool levelUp, bool stats, bool signature)
    {
        // The two pages exclude each other. The stats and signature parts belong to the ascension
        // page, so their flags only matter when levelUp is false.
        pnl_level_up.SetActive(levelUp);
        pnl_ascend_success.SetActive(!levelUp);
        pnlStats.SetActive(stats);
        pnlUnlockSignature.SetActive(signature);
    }

    internal void LoadLevelUpInfo(ItemInstance hero)
    {
        // The hero already has its new level, so the earlier stats are those one level below: at
        // level 12 the rows compare 12 with 11.
        var level = Player.GetLevelHero(hero);
        var (now, before) = (
            HeroHelper.FindHeroStats(Player, hero, level),
            HeroHelper.FindHeroStats(Player, hero, level - 1)
        );
        var (tier, division) = HeroCells.Grade(hero);
        // A level-up leaves tier and division alone, so the same cap serves as both old and new
        // value. It is 0 when no row matches the grade.
        var cap = GameConfigManager.ConfigHeroLevelCap.GetConfigByHeroTierAndDivision(tier, division)?.levelCap ?? 0;
        Rows(power, max_lvl, health, attack, defense, now, before, cap, cap);
        // With a shift of -1 the helper's second item is the skill's level one hero level ago and
        // the third its level now, the order ShowAbility expects.
        var change =
            HeroCells.RowOf(hero)?.GetHeroRarity == ItemRarity.Common
                ? default
                : HeroHelper.GetChangeSkillLevel(hero, -1);
        ShowAbility(change);
    }

    // The change holds, in order, whether a skill moved, its level before this level, its level now, and its name.
    void ShowAbility((bool changed, int levelBefore, int levelNow, string abilityName) change)
    {
        txt_ability.SetActive(change.changed);
        img_unlock.SceneObject.SetActive(change.changed && change.levelNow == 1);
        var raised = change.changed && change.levelNow >= 2;
        img_skill_old.SceneObject.SetActive(raised);
        img_skill_new.SceneObject.SetActive(raised);
        img_arrow.SetActive(raised);
        // Leaves before the name is used, since the default change of a Common hero carries a null
        // name.
        if (!change.changed)
            return;
        var icon = SpriteResource.Instance.GetAbilitySprite(change.abilityName);
        txt_ability.Value = Localization.Get(change.levelNow == 1 ? "UI_ABILITY_UNLOCKED" : "UI_ABILITY_LEVEL_UP");
        // Skill index -1: these icons only show the change, and open nothing when touched.
        img_unlock.LoadUI(icon, change.levelNow, -1, ItemRarity.Legendary);
        img_skill_new.LoadUI(icon, change.levelNow, -1, ItemRarity.Legendary);
        img_skill_old.LoadUI(icon, change.levelBefore, -1, ItemRarity.Legendary);
    }

    internal void LoadAscendInfo(ItemInstance hero)
    {
        var (tier, division) = HeroCells.Grade(hero);
        var previous = GetPrevAscension(tier, division);
        // Writing the hero to JSON and reading it back gives a separate object, so lowering its
        // tier and division does not touch the hero in the inventory. The copy then supplies both
        // the old portrait and the old stats.
        var copy = Json.Read<ItemInstance>(Json.Write(hero))!;
        PFHero.SetTier(copy, previous.tier);
        PFHero.SetDivision(copy, previous.division);
        old_avatar.LoadUI(copy, isGetTrueLevel: false, changeItemName: true, false);
        avatar.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);
        (old_avatar.SceneObject.Name, avatar.SceneObject.Name) = ("hero_old", "hero_new");
        var (now, before) = (HeroHelper.FindHeroStats(Player, hero), HeroHelper.FindHeroStats(Player, copy));
        int Cap((int tier, int division) grade) =>
            GameConfigManager.ConfigHeroLevelCap.GetConfigByHeroTierAndDivision(grade.tier, grade.division)?.levelCap
            ?? 0;
        Rows(power_as, max_lvl_as, health_as, attack_as, defense_as, now, before, Cap((tier, division)), Cap(previous));
        pnlHolyDroplet.SetActive(param.numRewardDroplet > 0);
        txtDropletReward.Value = $"{param.numRewardDroplet}";
    }

    public static (int tier, int division) GetPrevAscension(int tier, int division) =>
        GameFormula.GetPrevAscension(tier, division);

    internal void LoadSignatureUnlock(ItemInstance hero)
    {
        var row = GameConfigManager.ConfigSignatureItem.GetConfigByHeroCatalogId(hero.ItemId);
        imgSig.SetActive(false);
        imgSigRarity.Sprite = SpriteResource.Instance.GetSignatureDefaultSprite(row);
    }

    static void Rows(
        HeroStatsUpComp power,
        HeroStatsUpComp cap,
        HeroStatsUpComp health,
        HeroStatsUpComp attack,
        HeroStatsUpComp defense,
        BaseAttribute now,
        BaseAttribute before,
        int capNow,
        int capBefore
    )
    {
        power.LoadStat(Localization.Get("UI_POWER"), now.power, before.power);
        cap.LoadStat(Localization.Get("UI_MAX_LEVEL"), capNow, capBefore);
        health.LoadStat(Localization.Get("UI_HEALTH"), now.maxHP, before.maxHP);
        attack.LoadStat(Localization.Get("UI_ATTACK_DAMAGE"), now.atkDamage, before.atkDamage);
        defense.LoadStat(Localization.Get("UI_DEFENSE"), now.defense, before.defense);
    }
}
