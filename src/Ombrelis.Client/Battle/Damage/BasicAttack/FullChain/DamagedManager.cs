namespace Ombrelis.Battle;

/// <summary>The whole life of a basic attack in one chain: accuracy, the hit or the miss, effects, sounds, damage,
/// mana and floating text. The battle units keep these steps themselves; this chain runs a hit outside them.</summary>
public sealed class DamagedManager : Singleton<DamagedManager>
{
    public BasicDamagedCreater Creater { get; } = BasicDamagedCreater.Instance;
    public AccuracySystem Accuracy { get; } = new();
    public NotifyAttackHitSystem NotifyAttackHit { get; } = new();
    public NotifyVictimBeHittedSystem NotifyVictimBeHitted { get; } = new();
    public VFXDamagedSystem VFX { get; } = new();
    public SFXDamagedSystem SFX { get; } = new();
    public BasicDamgaedCalculator Calculator { get; } = new();
    public ManaDamagedSystem Mana { get; } = new();
    public UIDamagedSystem UI { get; } = new();
    public AttackBeMissedHandler Missed { get; } = new();

    // Beside the chain, never linked into it.
    public SFXWhenAttackSystem SFXWhenAttack { get; } = new();
    public AnalyticDamagedSystem Analytic { get; } = new();
    public AttackEffectsSystem AttackEffects { get; } = new();

    public DamagedManager()
    {
        Accuracy
            .SetNext(NotifyAttackHit)
            .SetNext(NotifyVictimBeHitted)
            .SetNext(VFX)
            .SetNext(SFX)
            .SetNext(Calculator)
            .SetNext(Mana)
            .SetNext(UI);
        Accuracy.SetMissed(Missed);
    }

    /// <summary>Prices one basic attack, runs it through the chain and gives the record back.</summary>
    public void Attack(IAttack attacker, IVictim victim)
    {
        var record = Creater.Attack(attacker, victim);
        Accuracy.Handle(record);
        Creater.Free(record);
    }

    public void RegisterAnnouceBasicAttack(IAnnouceBasicAttack observer) => Calculator.Announce.Register(observer);

    public void UnRegisterAnnouceBasicAttack(IAnnouceBasicAttack observer) => Calculator.Announce.UnRegister(observer);
}
