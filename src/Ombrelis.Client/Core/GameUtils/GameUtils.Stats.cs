namespace Ombrelis.Core;

public static partial class GameUtils
{
    static readonly StatLine[] statLines =
    [
        new("UI_MAX_HP", bonus => bonus.bonusMaxHP, StatForm.Whole),
        new("UI_MAX_HP", bonus => bonus.bonusMaxHPPercent, StatForm.PercentOfBase, stats => stats.maxHP),
        new("UI_ATTACK_DAMAGE", bonus => bonus.bonusAtkDamage, StatForm.Whole),
        new("UI_ATTACK_DAMAGE", bonus => bonus.bonusAtkDamagePercent, StatForm.PercentOfBase, stats => stats.atkDamage),
        new("UI_ATTACK_SPEED", bonus => bonus.bonusAtkSpeed, StatForm.Flat),
        new("UI_ATTACK_SPEED", bonus => bonus.bonusAtkSpeedPercent),
        new("UI_DEFENSE", bonus => bonus.bonusDefense, StatForm.Whole),
        new("UI_DEFENSE", bonus => bonus.bonusDefensePercent, StatForm.PercentOfBase, stats => stats.defense),
        new("UI_CRITICAL_RATE", bonus => bonus.bonusCriticalRate),
        new("UI_CRITICAL_BLOCK_RATE", bonus => bonus.bonusCriticalBlockRate),
        new("UI_CRITICAL_DAMAGE", bonus => bonus.bonusCriticalDamage),
        new("UI_EVASION", bonus => bonus.bonusEvasion),
        new("UI_ACCURACY", bonus => bonus.bonusAccuracy, StatForm.WholePercent),
        new("UI_MAGIC_RESIST", bonus => bonus.bonusMagicResist),
        new("UI_PHYSIC_RESIST", bonus => bonus.bonusPhysicResist),
        new("UI_LIFE_LEECH", bonus => bonus.bonusLifeLeech),
        new("UI_RECOVERY", bonus => bonus.bonusRecoveryPercent),
        new("UI_MANA_RECOVERY", bonus => bonus.bonusManaRecoveryPercent),
        new("UI_CRITICAL_DAMAGE_RESIST", bonus => bonus.bonusCriticalDamageResist),
        new("UI_REDUCE_CC", bonus => bonus.bonusCCReduce),
        new("UI_MAGIC_PIERCE", bonus => bonus.bonusMagicPierce),
        new("UI_PHYSIC_PIERCE", bonus => bonus.bonusPhysicPierce),
    ];

    /// <summary>One line for each of the rolled bonuses of a piece of gear.</summary>
    public static string GetStringBonusStat(IEnumerable<KeyValuePair<string, float>> bonuses) =>
        string.Concat(bonuses.Select(bonus => RolledLine(bonus.Key, bonus.Value)));

    /// <param name="bonusStat">What the percentages come to for this hero, shown beside them.</param>
    public static List<string> GetStatActive(BonusAttribute bonusAttribute, BaseAttribute? bonusStat = null) =>
        [.. LinesOf(bonusAttribute).Select(line => line.Show(bonusAttribute, bonusStat))];

    /// <summary>The present values, each with what <paramref name="bonusAttribute"/> would add to it.</summary>
    public static List<string> GetStatActiveToBonus(BonusAttribute bonusAttribute, BonusAttribute? currentBonus = null)
    {
        var current = currentBonus ?? new();
        return [.. LinesOf(bonusAttribute).Select(line => line.ShowGain(current, bonusAttribute))];
    }

    static IEnumerable<StatLine> LinesOf(BonusAttribute bonus) => statLines.Where(line => line.Value(bonus) != 0);

    static string RolledLine(string key, float value)
    {
        var term = key switch
        {
            "bonusAtkDamagePercent" => "UI_ATTACK_DAMAGE_PERCENT",
            "bonusDefensePercent" => "UI_DEFENSE_PERCENT",
            "bonusAtkSpeedPercent" => "UI_ATTACK_SPEED",
            "bonusCriticalRate" => "UI_CRITICAL_RATE",
            "bonusPhysicResist" => "UI_PHYSICAL_DAMAGE_R",
            "bonusMaxHPPercent" => "UI_HP_PERCENT",
            "bonusMagicResist" => "UI_MAGICAL_DAMAGE_R",
            "bonusEvasion" => "UI_EVASION",
            "bonusAccuracy" => "UI_ACCURACY",
            _ => null,
        };
        var shown = key == "bonusAtkSpeedPercent" ? value * 100f : value;
        return term is null ? $": {shown:0.00}\n" : $"{Localization.Get(term)}: {shown:0.00}%\n";
    }

    enum StatForm
    {
        Whole,
        WholePercent,
        Flat,
        Percent,
        PercentOfBase,
    }

    sealed record StatLine(
        string Term,
        Func<BonusAttribute, double> Value,
        StatForm Form = StatForm.Percent,
        Func<BaseAttribute, long>? Amount = null
    )
    {
        string Name => Localization.Get(Term);

        public string Show(BonusAttribute bonus, BaseAttribute? stats)
        {
            var value = Value(bonus);
            return Form switch
            {
                StatForm.Whole => Local("{0}: {1}", Name, Whole(value)),
                StatForm.WholePercent => Local("{0}: {1}%", Name, Whole(value)),
                StatForm.Flat => Name + ": " + OneDecimal(value),
                StatForm.Percent => Name + ": " + OneDecimal(value) + "%",
                _ => Name + ": " + OneDecimal(value) + "% " + AmountOf(stats),
            };
        }

        string AmountOf(BaseAttribute? stats) =>
            stats is not null && Amount?.Invoke(stats) is >= 1 and var amount
                ? Local("(<color=#00FF00>+{0}</color>)", amount)
                : "";

        public string ShowGain(BonusAttribute from, BonusAttribute to)
        {
            var (current, gain) = (Value(from), Value(to) - Value(from));
            return Form switch
            {
                StatForm.Whole => gain >= 1
                    ? Local("{0}: {1} <color=green>(+{2})</color>", Name, Whole(current), Whole(gain))
                    : Local("{0}: {1}", Name, Whole(current)),
                StatForm.WholePercent => gain >= 1
                    ? Local("{0}: {1}% <color=green>(+{2}%)</color>", Name, Whole(current), Whole(gain))
                    : Local("{0}: {1}%", Name, Whole(current)),
                StatForm.Flat => gain > 0
                    ? Name + ": " + OneDecimal(current) + " <color=green>(+" + OneDecimal(gain) + ")</color>"
                    : Name + ": " + OneDecimal(current),
                _ => gain > 0
                    ? Name + ": " + OneDecimal(current) + "% <color=green>(+" + OneDecimal(gain) + "%)</color>"
                    : Name + ": " + OneDecimal(current) + "%",
            };
        }

        // Through decimal, so that a float such as 0.15 rounds as it was written; the player's own decimal mark.
        static string Whole(double value) =>
            Math.Round((decimal)value, 4).ToString("0", System.Globalization.CultureInfo.CurrentCulture);

        static string OneDecimal(double value) =>
            Math.Round((decimal)value, 4).ToString("0.0", System.Globalization.CultureInfo.CurrentCulture);

        static string Local(string format, params object[] values) =>
            string.Format(System.Globalization.CultureInfo.CurrentCulture, format, values);
    }
}
