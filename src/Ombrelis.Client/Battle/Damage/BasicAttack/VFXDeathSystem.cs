/*
 * Listens for hero deaths and spawns an effect where the unit died, chosen from the authored list
 * by race. Create subscribes and OnDestroy undoes it, while the prepare, quit and reset messages
 * remove the effects. The separate leech helper heals an attacker by a share of its hit.
 */
namespace Ombrelis.Battle;

/// <summary>Plays the death effect of the dead unit's race: the first entry that matches.</summary>
public sealed class VFXDeathSystem : ManualSingletonMono<VFXDeathSystem>
{
    [Authored]
    public sealed class VFXDeath
    {
        public ERace _Classes;
        public VFXSettings _VFX = new();
    }

    [Authored]
    public List<VFXDeath> _Vfxs = [];

    public override void Create()
    {
        base.Create();
        MessageBus.Subscribe(MessageType.OnHeroDied, OnHeroDied, true);
        foreach (var name in ClearedBy)
            MessageBus.Subscribe(name, RemoveAll, true);
    }

    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(MessageType.OnHeroDied, OnHeroDied);
        foreach (var name in ClearedBy)
            MessageBus.Unsubscribe(name, RemoveAll);
        base.OnDestroy();
    }

    static readonly string[] ClearedBy = [MessageType.OnPreparePhase, MessageType.OnQuitGame, MessageType.OnResetGame];

    public void Show(BaseCharacter unit)
    {
        foreach (var entry in _Vfxs)
        {
            // One shared race flag is enough, so list order decides for a unit of several races.
            if ((entry._Classes & unit.Races) == 0)
                continue;
            entry._VFX.Spawn(unit.Position);
            return;
        }
    }

    void OnHeroDied(BusMessage message)
    {
        if ((message.Data as SceneObject)?.GetComponent<BaseCharacter>() is { } dead)
            Show(dead);
    }

    void RemoveAll()
    {
        foreach (var entry in _Vfxs)
            entry._VFX.RemoveAll();
    }
}

/// <summary>Leech on a basic attack, by the attacker's own stat. No battle path calls it.</summary>
public static class _EvaionsCalculate
{
    /// <summary>
    /// Fractions are cut twice: a LifeLeech of 25.8 counts as 25, and on a hit of 250 the 62.5
    /// becomes 62. The hook may then replace that amount, and a result below 1 heals nothing.
    /// </summary>
    public static HealingValue LifeLeech(CCharacter attacker, ICharacter? victim, DamagedHasVistior hit)
    {
        var amount = (long)((int)attacker.LifeLeech * 0.01f * hit._Value);
        if (attacker.PreReceiveHp is { } hook)
            amount = hook(attacker, amount);
        if (amount < 1)
            return new(0f);
        var before = attacker.CurrentHp;
        attacker.CurrentHp = before + amount;
        // Reads the health back, so the result is the change that CurrentHp really shows.
        return new(attacker.CurrentHp - before);
    }
}
