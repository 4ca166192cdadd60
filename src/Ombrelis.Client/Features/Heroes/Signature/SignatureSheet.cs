using System.Globalization;

namespace Ombrelis.Features.HeroScreens;

/// <summary>What every signature screen shows alike: its texts, its ten stats in their order, and the hero's base.</summary>
public static class SignatureSheet
{
    public const string hexColorVanilar = "#7a4a26";
    public const string hexColorDarkVanilar = "#5a3a22";
    public const string hexColorGreen = "#2f9a44";

    /// <summary>One stat of a signature: its label, its value at a level, and the hero stat it multiplies, if any.</summary>
    public sealed record Stat(
        string Label,
        Func<ConfigSignatureItemRecord, float> Max,
        Func<ConfigSignatureItemRecord, int, float> At,
        Func<BaseAttribute, float>? Base
    );

    public static readonly Stat[] Stats =
    [
        new("UI_HP", row => row.maxHP, (row, level) => row.GetHpStats(level), stats => stats.maxHP),
        new("UI_ATTACK_DAMAGE", row => row.maxAttack, (row, level) => row.GetAtkStats(level), stats => stats.atkDamage),
        new("UI_ATTACK_SPEED", row => row.maxAS, (row, level) => row.GetASStats(level), stats => stats.atkSpeed),
        new("UI_CRITICAL_RATE", row => row.maxCrit, (row, level) => row.GetCritStats(level), null),
        new("UI_DEFENSE", row => row.maxDef, (row, level) => row.GetDefStats(level), stats => stats.defense),
        new("UI_ACCURACY", row => row.maxAccuracy, (row, level) => row.GetAccuracyStats(level), null),
        new("UI_EVASION", row => row.maxDodge, (row, level) => row.GetDodgeStats(level), null),
        new("UI_LIFE_LEECH", row => row.maxLL, (row, level) => row.GetLLStats(level), null),
        new("UI_MAGICAL_DAMAGE_R", row => row.maxMR, (row, level) => row.GetMRStats(level), null),
        new("UI_PHYSICAL_DAMAGE_R", row => row.maxPR, (row, level) => row.GetPRStats(level), null),
    ];

    /// <summary>The stats that this signature gives at all, in their order.</summary>
    public static IEnumerable<Stat> Of(ConfigSignatureItemRecord row) => Stats.Where(stat => stat.Max(row) > 0);

    static string Name(ConfigSignatureItemRecord row) => row.heroName.Trim().ToUpperInvariant();

    public static string Key(ConfigSignatureItemRecord row, string suffix) =>
        "Signature/UI_SIGNATURE_" + Name(row) + suffix;

    /// <summary>The one key that joins the words of a many-word name with underscores.</summary>
    public static string NameKey(ConfigSignatureItemRecord row) =>
        "Signature/UI_SIGNATURE_" + Name(row).Replace(' ', '_') + "_NAME";

    /// <summary>A text of the signature, such as a milestone's ("_UNLOCK_10").</summary>
    public static string Text(ConfigSignatureItemRecord row, string suffix) => Localization.Get(Key(row, suffix));

    /// <summary>A text of the signature as <see cref="Text"/> gives it; null where the signature has none.</summary>
    public static string? Find(ConfigSignatureItemRecord row, string suffix) => Localization.Find(Key(row, suffix));

    public static string HeroName(ConfigSignatureItemRecord row) => Localization.Get("ChessName/UI_HERO_" + Name(row));

    public static string Plus(int level) => level < 1 ? "" : "+" + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>The hero's own stats as a signature sees them: bare, at its level and tier, with no signature.</summary>
    public static BaseAttribute BaseOf(ClientDataPlayer? owner, ItemInstance hero, ConfigSignatureItemRecord row)
    {
        var config = GameConfigManager.configHero.GetConfigRecordById(row.id)!;
        return HeroHelper.FindHeroStats(
            config,
            owner?.GetLevelHero(hero) ?? PFHero.GetLevel(hero),
            PFHero.GetTier(hero, row.Rarity),
            PFHero.GetDivision(hero),
            owner?.GetLevelStrengthen(hero) ?? 0,
            gears: null,
            levelSignature: -1,
            levelElderTree: 0,
            skinId: PFHero.GetSkinId(hero)
        );
    }

    /// <summary>A stat row of the activation and info screens: the share, and what it adds to the hero in brackets.</summary>
    public static string CreateAttrComps(Stat stat, float value, BaseAttribute heroBase, bool roundBig)
    {
        var label = Localization.Get(stat.Label);
        if (stat.Base is { } of)
        {
            var gain = value * of(heroBase);
            var bonus = string.Format(
                CultureInfo.InvariantCulture,
                !roundBig || gain > 100f ? "{0:0}" : "{0:0.##}",
                gain
            );
            return string.Format(
                CultureInfo.InvariantCulture,
                roundBig
                    ? "<color={0}>{1}:</color> <color={2}>{3:0.##}%</color> <color={4}>({5})</color>"
                    : "<color={0}>{1}:</color> <color={2}>{3:0.##}% </color><color={4}>({5})</color>",
                hexColorVanilar,
                label,
                hexColorDarkVanilar,
                value * 100f,
                hexColorGreen,
                bonus
            );
        }
        // Without a hero stat to multiply, the bracket holds the share itself, whole on the activation screen.
        return string.Format(
            CultureInfo.InvariantCulture,
            roundBig
                ? "<color={0}>{1}:</color> <color={2}>{3:0.##}%</color> <color={4}>({5:0.##})</color>"
                : "<color={0}>{1}:</color> <color={2}>{3:0.##}% </color><color={4}>({5:0})</color>",
            hexColorVanilar,
            label,
            hexColorDarkVanilar,
            value * 100f,
            hexColorGreen,
            roundBig ? value * 100f : value
        );
    }

    public static string Percent(float value) => string.Format(CultureInfo.InvariantCulture, "{0:0.##}%", value * 100f);

    public static string RarityColour(int level) =>
        level switch
        {
            < 10 => "#f09eff",
            < 20 => "#ffbb6a",
            < 30 => "#fe5a5a",
            _ => "#ffe970",
        };
}
