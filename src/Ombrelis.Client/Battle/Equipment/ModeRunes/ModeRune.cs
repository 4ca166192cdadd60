namespace QUV.Rune;

/// <summary>What the mode runes share: their unit, a stat modifier of theirs, direct restores and the timer step.</summary>
public abstract class ModeRune : RuneBehaviour
{
    /// <summary>The battle is 90 seconds; what lasts 99 outlasts it.</summary>
    public const float Lasting = 99f;

    protected const int BattleSeconds = 90;

    protected BaseCharacter? Unit => Target.OrNull();

    protected bool UnitLives => Unit is { IsDied: false };

    protected static SoftCCValueTimer Percent(float percent, float time = Lasting, bool fading = false) =>
        new(time, percent, 0f, fading);

    protected static SoftCCValueTimer Flat(float flat, float time = Lasting, bool fading = false) =>
        new(time, 0f, flat, fading);

    protected static int Elapsed(int timeBattleRemaining) => BattleSeconds - timeBattleRemaining;

    /// <summary>Adds the tick to the timer; true, with the timer back at 0, once it has reached the period.</summary>
    protected bool Every(float period, float dt)
    {
        timeUpdate += dt;
        if (timeUpdate < period)
            return false;
        timeUpdate = 0f;
        return true;
    }

    /// <summary>
    /// Raises HP by a share of the base maximum, written straight onto the unit up to that base maximum: it is no heal
    /// and no HP change, so no healing bonus grows it, no heal is counted and no HP hook hears it; the bar reads it.
    /// </summary>
    protected void RestoreHp(float percent)
    {
        if (Unit is not { } unit)
            return;
        var most = unit.AttributeRef.baseAttr.maxHP;
        var amount = (long)MathF.Round(percent / 100f * most, MidpointRounding.ToEven);
        unit.AttributeRef.currentHP = Math.Clamp(unit.AttributeRef.currentHP + amount, 0L, most);
    }

    protected void RestoreMana(float amount, int cap)
    {
        if (Unit is not { } unit)
            return;
        var gain = (int)MathF.Round(amount, MidpointRounding.ToEven);
        // Written straight, past the usual cap on purpose (the end-of-battle rune may leave up to 200), and with no
        // change of fury told: the unit's triggers read it at its next change.
        unit.AttributeRef.currentMana = Math.Clamp(unit.AttributeRef.currentMana + gain, 0, cap);
    }

    /// <summary>A working copy of a template action of the expected kind, or none.</summary>
    protected static T? CopyOf<T>(KSkill.Action? template)
        where T : KSkill.Action => template is T ? template.DeepCopy() as T : null;

    /// <summary>Runs an action from the unit on the targets, with the unit's spell power.</summary>
    protected void ActOn(KSkill.Action? action, params BaseCharacter[] targets)
    {
        if (action is null || Unit is not { } unit)
            return;
        action.Act(unit, [.. targets], unit.GetPowerSpellFactor());
    }

    /// <summary>Damage the unit takes from itself, shown where it stands.</summary>
    protected void HurtSelf(float amount, DamageType type)
    {
        if (Unit is not { } unit)
            return;
        var result = unit.OnTakeDamage(
            amount,
            amount,
            type,
            false,
            unit.SceneObject,
            0f,
            false,
            IgnoreResistant.None,
            0f
        );
        if (HUDTextManager.IsInstanceValid)
            HUDTextManager.Instance.SpawnHUD(result, unit.Transform.Position);
    }

    /// <summary>Living teammates within one cell of a unit, the unit itself left out.</summary>
    protected static List<BaseCharacter> NearbyTeammates(BaseCharacter around)
    {
        List<BaseCharacter> near = [];
        foreach (
            var unit in FinderCharacter.FindAOECharacter(around, around.Transform.Position, 1f, RelationShip.Teamate)
        )
        {
            if (
                unit is BaseCharacter { IsDied: false, IsAirBoned: false, IsIgnored: false } mate
                && !ReferenceEquals(mate, around)
            )
                near.Add(mate);
        }
        return near;
    }
}
