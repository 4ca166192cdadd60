namespace KSkill;

/// <summary>Throws fans of javelins; every unit they hit takes the hit actions, whichever side it is on.</summary>
public class DarkJavelinProjectile : _ProjectileAction
{
    [Authored]
    public DarkJavelin DarkJavelin = new();

    /// <summary>Hand the units hit on to the firer's follow-up actions.</summary>
    [Authored]
    public bool IsSendCharacterHittedToAnotherAbility;

    public override object DeepCopy()
    {
        var copy = (DarkJavelinProjectile)base.DeepCopy();
        copy._Current = DarkJavelin.DeepCopy() as DarkJavelin;
        return copy;
    }

    public override void DoActionHit(ICharacter caster, List<ICharacter> hits, Projectile projectile)
    {
        if (hits.Count == 0)
            return;
        ReportHits(caster, hits, followUp: false);
        var power = ExtraSpellPower();
        foreach (var action in actionWhenHitEnemies)
            action?.Act(caster, hits, power);
        if (IsSendCharacterHittedToAnotherAbility)
            ReportHits(caster, hits, followUp: true, recordUltimate: false);
    }

    public void SetProjectileOffset(Vector3 offset) => _Current?.Offset = offset;

    public void SetOffsetFromStart(float value)
    {
        if (_Current is DarkJavelin javelin)
            javelin.offsetFromStart = value;
    }

    public override bool CheckAllProjectilesCompleted() => _Current?.IsCompletedWhenAllProjectileHit() ?? true;
}
