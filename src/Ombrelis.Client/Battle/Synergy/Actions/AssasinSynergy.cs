/*
 * Gives each target its own attack-speed timer and restarts the timers of the whole group whenever
 * one of them gets a kill. Act fills _CachingBuff and hooks RefreshAllExists on each unit's kill
 * event; that handler walks the same map, which is how one unit's kill reaches the others.
 * ShowRefresh runs at both moments and keeps one effect object per unit in _CachingVfx.
 */
namespace KSkill;

/// <summary>Assassins attack faster, and every kill by one of them renews the haste of all.</summary>
public class AssasinSynergy : Action
{
    /// <summary>Despite its name, it quickens attacks.</summary>
    [Authored]
    public SoftCCValueTimer PercentAttackDamaged = new __BuffTimer(0f, 0f, 0f);

    [Authored]
    public GenusTerm? GenusFinder;

    [Authored]
    public VFXSettings EffectInRefresh = new();

    public OrderedDictionary<BaseCharacter, SoftCCValueTimer> _CachingBuff = [];
    public OrderedDictionary<BaseCharacter, SceneObject> _CachingVfx = [];

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        _CachingBuff.Clear();
        foreach (var target in targets)
        {
            if (target is not BaseCharacter unit)
                continue;
            var haste = new __BuffTimer(PercentAttackDamaged);
            unit.DoModifyAttackSpeed(haste, this);
            _CachingBuff[unit] = haste;
            unit.OnKill += RefreshAllExists;
            ShowRefresh(unit);
        }
    }

    public void RefreshAllExists(CCharacter killer, CCharacter victim)
    {
        foreach (var (unit, haste) in _CachingBuff)
        {
            // A unit that has died or is gone keeps its entry but is passed over, so its haste is
            // not renewed.
            if (unit.OrNull() is not { IsDied: false } alive)
                continue;
            haste.ResetTimer();
            ShowRefresh(alive);
        }
    }

    void ShowRefresh(BaseCharacter unit)
    {
        // An effect object that still exists is replayed, so repeated kills do not pile up new
        // ones on the unit.
        if (_CachingVfx.TryGetValue(unit, out var shown) && shown.OrNull() is { } effect)
        {
            effect.SetActive(true);
            effect.GetComponent<EffectBehaviour>()?.Reset();
            return;
        }
        if (EffectInRefresh.Spawn(unit.Transform, true) is { } spawned)
            _CachingVfx[unit] = spawned;
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset()
    {
        _CachingBuff.Clear();
        _CachingVfx.Clear();
        EffectInRefresh.RemoveAll();
    }
}
