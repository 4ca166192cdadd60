namespace Ombrelis.Roster;

/// <summary>Awakened Succubus's charm: every target is mesmerized and silenced, and strikes its own side the harder.</summary>
public class SuccubusAwakenUltimate : SuccubusCharm
{
    /// <summary>How hard a charmed unit strikes, in percent: 150 strikes at one and a half times.</summary>
    [Authored]
    public float MesmerDamageFactor;

    /// <summary>Seconds of the mesmerize and of the silence.</summary>
    [Authored]
    public float Duration;

    [Authored]
    public VFXSettings? VFXAtEnemy;

    /// <summary>The targets of the last cast that had any.</summary>
    public List<ICharacter> CachEnemy = [];

    protected override void Heard(List<ICharacter> targets)
    {
        if (targets.Count > 0)
            CachEnemy = [.. targets];
    }

    protected override void Charm(CCharacter unit, BaseCharacter succubus)
    {
        unit.attackDamageFactorWhenBeingMesmerised = MesmerDamageFactor / 100f;
        VFXAtEnemy?.Spawn(unit._Transform, false, VFXAtEnemy.Duration);
        MesmerizeAndSilence(unit, Duration, succubus);
    }
}
