/*
 * Shows what a level-up will cost and bring, and passes the request on when the player confirms.
 * Shown reads the Param, finds the hero in the inventory, subscribes to the wallet and calls
 * Setup, which fills one of two views and caches balances and costs. Wallet events then keep
 * balances and labels current through Redraw, and CanLevelUp compares those same cached numbers on
 * a click. The request goes through the LevelUpHeroComp given in Param, and the dialog closes when
 * that calls back. Hidden undoes the subscriptions and the hero model message that Shown made.
 */
namespace Ombrelis.Features.HeroManagement;

/// <summary>Asks before a level-up that costs hero essence, or before a quick level-up, with what it costs and brings.</summary>
public sealed partial class PopupHeroLvlUpConfirm : UIDialog
{
    const string Short = "<color=#ff696a>";
    const string Light = "<color=#fff5ce>";

    public enum Type
    {
        /// <summary>
        /// Being the zero value, this is what a Param gets when no type is set; Setup treats any
        /// other value as quick.
        /// </summary>
        Normal,
        Quick,
    }

    public sealed class Param
    {
        public string? heroInstanceId;
        public int skillLvlAfter;
        public int skillLvl;
        public string? skillName;
        public LevelUpHeroComp? LvlUpComp;
        /// <summary>
        /// The level to reach, not the number of levels to add: a hero at level 10 going to 15 has
        /// 15 here, and SetupNormal derives the step of 5 by subtraction.
        /// </summary>
        public int levelRequest;
        public Type type;
    }

    Param param = new();
    ItemInstance? myHero;
    int currentGold;
    int currentHeroExp;
    int currentHeroEssence;
    int goldRequi;
    int expRequi;
    int essRequi;

    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    public override void Shown()
    {
        base.Shown();
        if (!useMockupData)
        {
            param = Parameter as Param ?? new();
            myHero = Player?.Inventory.FindFromInstanceId(param.heroInstanceId);
        }
        Subscribe();
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
        Setup();
    }

    public override void Hidden()
    {
        base.Hidden();
        Unsubscribe();
        MessageBus.Send(MessageType.OnShowHideHeroModel, null, true);
    }

    void Subscribe()
    {
        if (Player?.Currency is not { } wallet)
            return;
        wallet.OnGoldChanged += OnGoldChanged;
        wallet.OnHeroExpChanged += OnHeroExpChanged;
        wallet.OnHeroEssenceChanged += OnHeroEssenceChanged;
    }

    void Unsubscribe()
    {
        // The wallet is looked up again here, and without a player there is nothing to detach.
        // Removing a handler that was never added does nothing, so this may run even if Subscribe
        // returned early.
        if (Player?.Currency is not { } wallet)
            return;
        wallet.OnGoldChanged -= OnGoldChanged;
        wallet.OnHeroExpChanged -= OnHeroExpChanged;
        wallet.OnHeroEssenceChanged -= OnHeroEssenceChanged;
    }

    void Setup()
    {
        // Costs are asked for from the first level to be gained, hence level + 1 below: going from
        // 10 to 15 passes 11 and 15, and a single step from 10 passes 11 and 11.
        var level = PFHero.GetLevel(myHero);
        if (param.type != Type.Normal)
            SetupQuick(level);
        else
            SetupNormal(level);
        (goldRequi, expRequi, essRequi) = AscendRules.LevelCosts(level + 1, param.levelRequest);
        var wallet = Player?.Currency;
        (currentGold, currentHeroExp, currentHeroEssence) = (
            wallet?.Gold ?? 0,
            wallet?.HeroExp ?? 0,
            wallet?.HeroEssence ?? 0
        );
        txt_gold.Value = MakeText(currentGold, goldRequi);
        txt_hero_exp.Value = MakeText(currentHeroExp, expRequi);
        txt_hero_ess.Value = MakeText(currentHeroEssence, essRequi);
    }

    void SetupQuick(int level)
    {
        pnl_skill_change.SetActive(false);
        pnl_pr.SetActive(false);
        pnl_quick.SetActive(true);
        if (myHero is not null)
            heroComp.LoadUI(myHero, isGetTrueLevel: true, changeItemName: true, false);
        txt_current_lvl.Value = $"Lv.{level}";
        txt_new_lvl.Value = $"Lv.{param.levelRequest}";
    }

    void SetupNormal(int level)
    {
        // GetChangeSkillLevel returns, by position, whether a skill changes, its level once the
        // hero's level is shifted by the second argument, its level now, and its name. Here the
        // shift is upward, so the second item is the level after. Common heroes and a missing hero
        // count as unchanged.
        var change =
            myHero is null || HeroCells.RowOf(myHero)?.GetHeroRarity == ItemRarity.Common
                ? (changed: false, levelAfter: 0, levelBefore: 0, abilityName: "")
                : HeroHelper.GetChangeSkillLevel(myHero, param.levelRequest - level);
        pnl_skill_change.SetActive(change.changed);
        pnl_pr.SetActive(!change.changed);
        pnl_quick.SetActive(false);
        var (now, then) = (PowerAt(level), PowerAt(param.levelRequest));
        if (!change.changed)
        {
            (txt_current_pr_large.Value, txt_new_pr_large.Value) = (now, then);
            return;
        }
        var name = Localization.Get(SkillKey(change.abilityName));
        var icon = SpriteResource.Instance.GetAbilitySprite(change.abilityName);
        // A skill that reaches level 1 is newly unlocked, so one icon at level 1 stands alone.
        // Going from 1 to 2 instead shows both icons with the arrow between them.
        var single = change.levelAfter == 1;
        // Skill index -1: these icons only show the change, and open nothing when touched.
        img_skill1.LoadUI(icon, single ? 1 : change.levelBefore, name, -1, ItemRarity.Legendary);
        arrow_skill.SetActive(!single);
        img_skill2.SceneObject.SetActive(!single);
        img_skill2.LoadUI(icon, change.levelAfter, name, -1, ItemRarity.Legendary);
        (txt_current_pr.Value, txt_new_pr.Value) = (now, then);
    }

    /// <summary>"Ability/" and the name upper-cased, with the part after the hero's name set apart.</summary>
    public static string SkillKey(string abilityName)
    {
        // The match is case-sensitive, and "Ultimate" wins over "Ability": "LionUltimate" gives
        // "Ability/LION_ULTIMATE", and "LionAbility2" gives "Ability/LION_ABILITY2".
        var spaced = abilityName.Contains("Ultimate", StringComparison.Ordinal)
            ? abilityName.Replace("Ultimate", "_Ultimate", StringComparison.Ordinal)
            : abilityName.Replace("Ability", "_Ability", StringComparison.Ordinal);
        return $"Ability/{spaced.ToUpperInvariant()}";
    }

    string PowerAt(int level) =>
        Player is { } owner && myHero is not null
            ? GameUtils.MinimizeValue(HeroHelper.FindHeroStats(owner, myHero, level).power, showNumberOne: false)
            : "0";

    /// <summary>The owned amount, red when short, a slash, and the required amount.</summary>
    public static string MakeText(int own, int require) =>
        $"{(own < require ? Short : Light)}{GameUtils.MinimizeValue(own)}</color>/{Light}{GameUtils.MinimizeValue(require, showNumberOne: false)}</color>";

    bool CanLevelUp()
    {
        // Gold, experience and essence are checked in that order and only the first shortfall is
        // reported. A balance equal to the cost is enough, as in MakeText.
        var shortfall =
            currentGold < goldRequi ? "UI_NOT_ENOUGH_GOLD"
            : currentHeroExp < expRequi ? "UI_NOT_ENOUGH_HERO_EXP"
            : currentHeroEssence < essRequi ? "UI_NOT_ENOUGH_HERO_ESSENCE"
            : null;
        if (shortfall is null)
            return true;
        UIManager.Instance.AddFloatingText(Localization.Get(shortfall));
        return false;
    }

    public void OnLevelUpClick()
    {
        // Looks the hero up afresh, so the level sent is the one held at the moment of the click.
        // A hero found here also proves that Player was not null, which the later Player! relies
        // on.
        myHero = Player?.Inventory.FindFromInstanceId(param.heroInstanceId);
        if (!CanLevelUp() || myHero is null || param.LvlUpComp is not { } panel)
            return;
        panel.RequestLevelUpHero(
            myHero.ItemInstanceId,
            Player!.GetLevelHero(myHero),
            param.levelRequest,
            _ => CloseDialog()
        );
    }

    public void OnExitClick() => CloseDialog();

    void OnGoldChanged(int balance) => Redraw(ref currentGold, balance, goldRequi, txt_gold);

    void OnHeroExpChanged(int balance) => Redraw(ref currentHeroExp, balance, expRequi, txt_hero_exp);

    void OnHeroEssenceChanged(int balance) => Redraw(ref currentHeroEssence, balance, essRequi, txt_hero_ess);

    void Redraw(ref int current, int balance, int require, Text label)
    {
        current = balance;
        label.Value = MakeText(balance, require);
        myHero = Player?.Inventory.FindFromInstanceId(param.heroInstanceId);
    }
}
