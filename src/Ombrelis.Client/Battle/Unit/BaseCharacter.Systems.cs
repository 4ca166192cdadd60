namespace Ombrelis.Battle;

// What the unit asks of the damage, healing and shield systems and of the battle around it.
public partial class BaseCharacter
{
    void Recover()
    {
        CCharacter self = this;
        RecoverySystem.Instance.Recover(ref self);
    }

    /// <summary>Heals the unit as its own healer, as a heal over time does.</summary>
    void HealSelf(float amount, EBuffHPType kind)
    {
        // A heal over time names the unit alone every few ticks: the list is kept and filled anew, as a refused heal
        // takes the unit off it.
        var alone = healedAlone ??= new(1);
        alone.Clear();
        alone.Add(this);
        HealingSystem.Instance._HealBasedOnAnotherHp(this, alone, new(amount), kind, true, null, 0f);
    }

    List<ICharacter>? healedAlone;

    static void FreeAttackRecord(BasicAttackData record) => BasicAttackCreater.Instance.Free(record);

    int CalculateDamage(
        BaseCharacter? attacker,
        DamagedHasVistior record,
        IgnoreResistant ignore,
        float amountIgnore
    ) => KDamagedCalculated.CalculateDamaged(attacker, this, ref record, ignore, amountIgnore);

    /// <summary>Heals the attacker by its share of the damage dealt.</summary>
    // Every hit with an attacker leeches: the leech reads the record's amount once, before any hook runs, and keeps
    // nothing, so one record serves every hit, set whole each time.
    [ThreadStatic]
    static DamagedHasVistior? leeched;

    void LeechFor(BaseCharacter attacker, float damage)
    {
        var dealt = leeched ??= new();
        (dealt._Value, dealt.IsCritical, dealt.TypeOfDamaged) = (damage, false, DamageType.Magical);
        LifeLeechSystem.Instance.BasicLeech(attacker, this, ref dealt);
    }

    /// <summary>Whether a Keepy mark on the victim lets the attacker's hits through dodges, blocks and immortality.</summary>
    static bool IsKeppyHitted(BaseCharacter? attacker, BaseCharacter victim) =>
        KeppyMarkedManager.IsInstanceValid && KeppyMarkedManager.Instance.IsHitted(attacker, victim);

    /// <summary>The debugging switch under which no unit loses health, which only a development server honours.</summary>
    static bool IgnoreAllDamagedSwitch =>
        AbilityManager.IsInstanceValid
        && AbilityManager.Instance.IgnoreAllDamaged
        && NetApiConfig.HasInstance
        && NetApiConfig.Instance.serverType == NetApiConfig.ServerType.DEV;

    static void NotifyCritical(BaseCharacter? attacker, BaseCharacter victim, int hpLost)
    {
        if (attacker is not null)
            ListenCriticalDamageAble.Instance.Notify(attacker, victim, new(hpLost, victim));
    }

    static void ModifyAndNotify(BaseCharacter? attacker, BaseCharacter victim, DamagedHasVistior record)
    {
        ModifyDamageBeforMinusHp.Instance.ModifyDamaged(attacker, victim, ref record);
        NotifyDamage.Instance.NotifyApplyDamaged(attacker, victim, record);
    }

    /// <summary>The object of the controller's model, which shakes.</summary>
    Transform? ModelTransform() => Controller?.ChessPrefabTransformInformation.OrNull()?.Transform;

    KeyHeroUnion? OpponentHeroUnion() => Battle()?.heroesManager?.opponentHeroUnion;

    KeyElderTree? OpponentElderTree() => Battle()?.heroesManager?.opponentElderTree;

    GameManager? Battle() => gameManager.OrNull() ?? GameManager.instance.OrNull();

    /// <summary>The elder tree of the player who lends a hero, among those who lend.</summary>
    static KeyElderTree? MercenaryElderTree(string ownerId) => MercenaryManager.FindPlayer(ownerId)?.Data.KeyElderTree;
}
