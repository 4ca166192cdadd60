/*
 * Carries a battle's result, tick count, per-hero statistics and digest, and prints them in that
 * order as text, one line per statistics record.
 */
using System.Globalization;

namespace Ombrelis.Dev.Battle;

/// <summary>What one battle came to.</summary>
sealed record BattleOutcome(
    BattleResult Result,
    long Ticks,
    List<(BattleStatisticsHeroData Record, bool IsPlayer)> Statistics,
    ulong DigestValue
)
{
    /// <summary>
    /// Pads with zeros to sixteen lowercase hex digits, so 255 gives 00000000000000ff.
    /// </summary>
    public string Digest => DigestValue.ToString("x16", CultureInfo.InvariantCulture);

    public void Print(TextWriter output)
    {
        // Keeps the numbers' text the same whatever the machine's locale.
        var culture = CultureInfo.InvariantCulture;
        output.WriteLine($"result {Result}");
        output.WriteLine(string.Create(culture, $"ticks {Ticks}"));
        foreach (var (record, isPlayer) in Statistics)
        {
            // A hero id without a config row prints as "?" rather than failing.
            var name = ConfigTables.configHero.GetConfigRecordById(record.heroId)?.name ?? "?";
            output.WriteLine(
                string.Create(
                    culture,
                    $"{(isPlayer ? "left" : "right")} {record.idxFormation} {name} dealt {record.dealDamage} took {record.takeDamage} healed {record.heal}"
                )
            );
        }
        output.WriteLine($"digest {Digest}");
    }
}
