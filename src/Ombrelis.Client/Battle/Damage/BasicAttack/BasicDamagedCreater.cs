namespace Ombrelis.Battle;

/// <summary>Prices basic attacks as they are fired.</summary>
public sealed class BasicDamagedCreater : Singleton<BasicDamagedCreater>
{
    public CreateDamagedSystem Creater { get; } = new();
    public CriticalDamagedSystem CriticalCalculator { get; } = new();
    public ModifyDamagedSystem Modifier { get; } = new();
    public RaceCounterDamagedSystem RaceCounter { get; } = new();
    public ViewerFigtingSystem Viewer { get; } = new();

    public BasicDamagedCreater() => CriticalCalculator.SetNext(Modifier).SetNext(RaceCounter).SetNext(Viewer);

    /// <summary>The caller frees the record once it has copied what it needs.</summary>
    public KDamaged Attack(IAttack attacker, IVictim victim)
    {
        var record = Creater.Create(attacker, victim);
        // With fewer than two units there is nobody to price against.
        return (CCharacterManager.IsInstanceValid ? CCharacterManager.Instance.COUNTER : -1) < 1
            ? record
            : CriticalCalculator.Handle(record);
    }

    public void Free(KDamaged record) => Creater.pool.Free(record);
}
