using System.Globalization;

namespace Ombrelis.Battle;

/// <summary>The event boss, which grows to the player's strength.</summary>
public sealed class KaiserEventBoss : BossCharacter
{
    const int BlessedLevel = 240;
    const int BlessedReach = 30;
    const int TeamSize = 5;

    public int ExtraLevel;
    public float FactorHP = 6f;
    public float FactorBasedOnLevel = 20f;
    public float FactorPhysicResist = 3f;
    public float FactorMagicResist = 3f;
    public float MaxResist = 65f;

    /// <summary>
    /// For the server's own fight, in which nobody is signed in: what the boss grows to, as the player's data would give
    /// it (the power, the average grade, the blessing's level).
    /// </summary>
    public static (long Power, int Tier, int Division, int Blessing)? Given;

    public override void InitAttribute(CharacterData data)
    {
        DamagedReceive = 0;
        var player = ServerAPINetwork.GetPlayerMe();
        if (Given is { } given)
            GrowTo(given.Power, given.Tier, given.Division, given.Blessing);
        else if (Served is { } served)
            GrowTo(
                Held("power", player?.Statistic.PowerLostSigil, served.power),
                (int)Held("tier", player?.TierAverage, served.tier),
                (int)Held("division", player?.DivisionAverage, served.division),
                (int)Held("blessing", player?.GetHeroLevelStrengthenBlessing(), served.blessing)
            );
        else if (player is not null)
            GrowTo(
                player.Statistic.PowerLostSigil,
                player.TierAverage,
                player.DivisionAverage,
                player.GetHeroLevelStrengthenBlessing()
            );
        var k = (int)(level / FactorBasedOnLevel);
        FactorHP = k;
        ClearAllCallback();
        InitCharacterAttribute(data);
        InitGearAttribute();
        InitArtifactAttribute();
        var stats = charAttr.baseAttr;
        (charAttr.currentMana, charAttr.currentHP) = (0, stats.maxHP);
        stats.defense = (int)(FactorHP * stats.defense);
        MaxDamagedCanReceive = (long)Math.Clamp((double)(FactorHP * stats.maxHP), 0d, uint.MaxValue);
        stats.physicResist = MathF.Min(stats.physicResist + FactorPhysicResist * k, MaxResist);
        stats.magicResist = MathF.Min(stats.magicResist + FactorMagicResist * k, MaxResist);
        IsCanMoveOnPerforming = false;
        (totalDealDamage, totalHeal, totalTakeDamage) = (0, 0, 0);
        AttributeRef = charAttr;
        InitOriginAttribute(charAttr);
        recoverTimer = 0f;
        _Type = CharacterType.Boss;
    }

    /// <summary>
    /// What the begin answered the boss grows from, as the server held the player when the battle began (the client's
    /// own average grade is the one it worked out at login); null when the begin answered none. The player's battle
    /// grows the boss from it, so that it is the judge's.
    /// </summary>
    public static ServedBossGrowth? Served;

    // Where the player's own figure parts from the begin's, the battle says so and takes the begin's.
    static long Held(string field, long? own, long held)
    {
        if (own is not null && own != held)
            Log.Warning(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "The begin holds the boss's {0} at {1}, the board at {2}: the battle fights the begin's.",
                    field,
                    held,
                    own
                )
            );
        return held;
    }

    // A missing setting reads as the largest integer; the sums are kept wide so that it caps rather than wraps.
    void GrowTo(long powerLostSigil, int averageTier, int averageDivision, int blessing)
    {
        var power = (long)Math.Round(powerLostSigil * 0.5);
        (tier, division) = (averageTier, averageDivision);
        var fromPower = GameFormula.GetLevelFromPowerRating(tier, division, power, TeamSize);
        var values = GameConfigManager.ConfigSingleValue;
        ExtraLevel = values.GetIntValue("BOSS_EVENT_EXTRA_LEVEL", int.MaxValue);
        FactorHP = values.GetIntValue("BOSS_EVENT_FACTOR_HP", int.MaxValue);
        FactorBasedOnLevel = values.GetIntValue("BOSS_EVENT_FACTOR_LEVEL", int.MaxValue);
        var maxLevel = values.GetIntValue("BOSS_EVENT_MAX_LEVEL", int.MaxValue);
        level = EventLevel(fromPower, blessing, ExtraLevel, maxLevel);
    }

    /// <summary>
    /// The boss's level: the player's power plus the extra levels, up to the highest; or, for a blessed player, the
    /// power up to the blessing's reach.
    /// </summary>
    public static int EventLevel(int fromPower, int blessing, int extraLevel, int maxLevel)
    {
        long reach =
            blessing >= BlessedLevel
                ? Math.Min(fromPower, (long)blessing + BlessedReach)
                : Math.Min((long)fromPower + extraLevel, maxLevel);
        return (int)Math.Clamp(reach, int.MinValue, int.MaxValue);
    }
}
