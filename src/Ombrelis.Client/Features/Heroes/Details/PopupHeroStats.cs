/*
 * Lists a hero's battle stats in a dialog of striped rows. Shown takes the portrait passed as the
 * dialog's parameter, StatsOf picks the reckoning that suits its owner and instance, Rows turns
 * the result into terms, texts and icon names, and Show feeds these to the StatRow views. The hero
 * model is hidden by a message when the dialog opens and brought back by the matching message in
 * Hidden, so the two must stay paired.
 */
using System.Globalization;

namespace Ombrelis.Features.HeroScreens;

/// <summary>Every battle stat of a hero, reckoned as the battle reckons it.</summary>
public sealed class PopupHeroStats : UIDialog
{
    /// <summary>
    /// Both limits apply only to the text built in Rows: an accuracy of 63 reads "50%", while the
    /// BaseAttribute keeps 63.
    /// </summary>
    const float MostAccuracy = 50f;
    const float MostEvasion = 70f;

    /// <summary>
    /// Null when the dialog was opened with something other than a portrait; Shown then fills no
    /// rows.
    /// </summary>
    HeroTierComp? param;
    int _index;
    RowList<StatRow> content = null!;

    public override void Shown()
    {
        base.Shown();
        SfxManager.Instance.Play2D("SFX_OpenPopup");
        param = Parameter as HeroTierComp;
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
        if (param?.config is { } row)
            Show(row, StatsOf(param, row));
    }

    public override void Hidden() => MessageBus.Send(MessageType.OnShowHideHeroModel, this, true);

    /// <summary>
    /// An owned hero as its owner fields it; any other from its portrait and its battle snapshot's gear, with the
    /// owner's skin on it and, where the owner holds it, the owner's union; no elder-tree, engrave or rune bonus.
    /// </summary>
    internal static BaseAttribute StatsOf(HeroTierComp comp, ConfigHeroRecord row)
    {
        // The trial check comes first, since a trial hero that also counts as owned would
        // otherwise match the next case and be reckoned as an ordinary one.
        var owner = comp.PlayerOwnThisHero;
        var hero = comp.Hero;
        if (owner is not null && hero?.ItemClass == PFConstants.CLASS_HERO_TRIAL)
            return HeroHelper.FindTrialHeroStats(owner, hero);
        // The level comes from the owner's data here, not from comp.level, which only the last
        // case uses.
        if (comp.isOwned && owner is not null && hero is not null)
            return HeroHelper.FindHeroStats(owner, hero, owner.GetLevelHero(hero));
        // Each missing piece has a fallback: without an owner the elder level is 0, and without
        // owner or instance the skin is 0. An owned portrait gets this far only when its owner or
        // instance is null, so the union is passed only for one with an owner but no instance.
        return HeroHelper.FindHeroStatsWithGearInfos(
            row,
            comp.level,
            comp.tier,
            comp.division,
            comp.levelStrengthen,
            comp.HeroInfo?.listGearEquipped,
            comp.levelSignature,
            owner?.Statistic?.ElderLevel ?? 0,
            owner is null || hero is null ? 0 : owner.Inventory.GetHeroSkinEquipped(owner.Data.KeyEquippedGear, hero),
            comp.isOwned ? owner?.Data.KeyHeroUnion : null
        );
    }

    /// <summary>The rows, in the order of the battle's own list.</summary>
    public static List<(string Term, string Value, string Icon)> Rows(ConfigHeroRecord row, BaseAttribute stats) =>
        [
            ("UI_MAX_HP", Number(stats.maxHP), "icon_maxhp"),
            ("UI_ATTACK_DAMAGE", Number(stats.atkDamage), "icon_damage"),
            ("UI_ATTACK_SPEED", Number(stats.atkSpeed), "icon_attackspeed"),
            ("UI_ATTACK_RANGE", Number(row.atkRange), "icon_attackrange"),
            ("UI_MOVE_SPEED", Number(row.movSpeed), "icon_movespeed"),
            ("UI_DEFENSE", Number(stats.defense), "icon_defense"),
            ("UI_ACCURACY", Number(Math.Min(stats.accuracy, MostAccuracy), "%"), "icon_accuracy"),
            ("UI_EVASION", Number(Math.Min(stats.evasion, MostEvasion), "%"), "icon_evasion"),
            ("UI_CRITICAL_RATE", Number(stats.criticalRate, "%"), "icon_critical"),
            ("UI_PHYSIC_RESIST", Number(stats.physicResist, "%"), "icon_physicalresist"),
            ("UI_MAGIC_RESIST", Number(stats.magicResist, "%"), "icon_magicresist"),
            ("UI_LIFE_LEECH", Number(stats.lifeLeech, "%"), "icon_lifeleech"),
            ("UI_REDUCE_CC", Number(stats.reduceCC, "%"), "icon_reducecc"),
            ("UI_RECOVERY", Number(MathF.Round(stats.recoveryPercent / 100f * stats.maxHP), "HP/s"), "icon_recovery"),
        ];

    /// <summary>
    /// Keeps at most two decimals and drops trailing zeros, with a point in every culture: 12.50
    /// with "%" gives "12.5%", and 1200 gives "1200". The recovery row passes health per second, so
    /// 3 percent of 2000 health reads "60HP/s".
    /// </summary>
    static string Number(double value, string unit = "") =>
        string.Format(CultureInfo.InvariantCulture, "{0:0.##}{1}", value, unit);

    void Show(ConfigHeroRecord row, BaseAttribute stats)
    {
        // The dialog can be shown again, so the count restarts to keep the stripe on the first
        // row.
        _index = 0;
        content.Show(
            Rows(row, stats),
            (line, stat) =>
            {
                // Rows 0, 2, 4 and so on are striped, which relies on this callback running once
                // per row in list order.
                line.Show(stat.Term, stat.Value, stat.Icon, _index % 2 == 0);
                _index++;
            }
        );
    }

    protected override Node Layout() => Skin.Untitled(CloseDialog, Ui.Column().Gap(4f).Rows(out content));

    /// <summary>One stat's name and value.</summary>
    public sealed class StatRow : View
    {
        /// <summary>
        /// Layout fills these four through its out arguments, so the row must be built before Show
        /// is called.
        /// </summary>
        Image icon = null!;
        Text label = null!;
        Text value = null!;
        SceneObject stripe = null!;

        public void Show(string term, string shown, string iconName, bool striped)
        {
            icon.Sprite = SpriteResource.Instance.GetSprite(iconName);
            label.Value = Localization.Get(term);
            value.Value = shown;
            stripe.SetActive(striped);
        }

        /// <summary>
        /// The stripe is a sibling of the icon and texts, not their parent, so switching it off
        /// leaves them visible.
        /// </summary>
        protected override Node Layout() =>
            Ui.Stack(
                    Ui.Plate(Plates.Well with { Radius = 16f }).Bind(out stripe),
                    Ui.Row(
                            Ui.Image(out icon).Size(50f),
                            Ui.Text(out label, Lettering.Caption).Align(Anchor.Left).Grow(),
                            Ui.Text(out value, Lettering.Label).FontSize(36f).Tint(Palette.Gold)
                        )
                        .Gap(16f)
                        .Padding(new(24f, 8f, 24f, 8f))
                )
                .Height(70f);
    }
}
