namespace Ombrelis.Roster;

/// <summary>
/// Moon's ultimate: she spins, cutting the enemies close to her and sending out a wave that cuts those further off and
/// holds the helpless among them down longer; then she spins again, once more for every enemy laid low, gaining no
/// fury until she stops.
/// </summary>
public class MoonUltimateAbility : BaseAbility
{
    const float SettleSeconds = 0.2f;

    [Authored]
    public int defaultAdditionalSpins;

    [Authored]
    public float originalSkillTotalTime;

    [Authored]
    public float delayToPerformAdditionalSpins;

    [Authored]
    public float addMoreTimeToHardEffectsOnEnemies;

    [Authored]
    public TargetBehaviour? insideUltiTargetsFinder;

    [Authored]
    public TargetBehaviour? outsideUltiTargetsFinder;

    [Authored]
    public VFXSettingsAffectPoint? outsideUltiVFX;

    [Authored]
    public List<Spin> additionalSpins = [];

    [Authored]
    public List<KSkill.Action?> insideUltiDebuffs = [];

    [Authored]
    public List<KSkill.Action?> outsideUltiDebuffs = [];

    public List<KSkill.Action?> insideUltiDebuffsUsed = [];
    public List<KSkill.Action?> outsideUltiDebuffsUsed = [];

    /// <summary>Raised with the working list and each unit before the list strikes it; a listener may change the list.</summary>
    public event System.Action<List<KSkill.Action?>, ICharacter>? OnBeforeApplyInsideDebuffsToTarget;

    public event System.Action<List<KSkill.Action?>, ICharacter>? OnBeforeApplyOutsideDebuffsToTarget;

    public int currentAdditionalSpins;
    public float currentDelayToPerformAdditionalSpins;
    public float currentDelayBeforeCompleteSkill;
    public UltimateSkill? ulti;
    public BaseCharacter? moon;
    public Spin? currentSpin;
    public Queue<Spin> currentSpins = [];
    public List<ICharacter> insideUltiChars = [];
    public List<ICharacter> outsideUltiChars = [];
    public List<ICharacter> allCurrentUltiChars = [];
    public List<ICharacter> allEnemiesAddedTimeHardEffects = [];

    System.Action? onWave;
    System.Action? onInside;
    Func<int, int>? onMana;

    System.Action Wave => onWave ??= OnSpinWaveEffectPointAction;
    System.Action Inside => onInside ??= ApplyInsideDebuffs;
    Func<int, int> Mana => onMana ??= DontReceiveMana;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>
    /// Starts a cast: only the spin count, the working lists and the zones begin again, so each cast runs on a fresh
    /// copy (the ultimate's skill gives it one a cast).
    /// </summary>
    public override void Initialize(AbilityController controller)
    {
        moon = controller.owner as BaseCharacter;
        currentAdditionalSpins = defaultAdditionalSpins;
        ulti = controller.SkillRef as UltimateSkill;
        insideUltiDebuffsUsed.Clear();
        insideUltiDebuffsUsed.AddRange(KScriptableObject.CopyAll(insideUltiDebuffs));
        outsideUltiDebuffsUsed.Clear();
        outsideUltiDebuffsUsed.AddRange(KScriptableObject.CopyAll(outsideUltiDebuffs));
        if (moon is null)
            return;
        if (insideUltiTargetsFinder is not null)
            insideUltiChars = insideUltiTargetsFinder.Func(moon, moon.Position);
        if (outsideUltiTargetsFinder is not null)
            outsideUltiChars = [.. outsideUltiTargetsFinder.Func(moon, moon.Position).Except(insideUltiChars)];
        allCurrentUltiChars.AddRange(insideUltiChars);
        allCurrentUltiChars.AddRange(outsideUltiChars);
        currentAdditionalSpins += allCurrentUltiChars.Count(unit => MoonAbility1.CheckHardEffects(unit).Count > 0);
        for (var i = 0; i < currentAdditionalSpins && i < additionalSpins.Count; i++)
            currentSpins.Enqueue(additionalSpins[i]);
        if (ulti is not null)
            foreach (var spin in currentSpins)
                ulti.Perform.TotalTime += spin.animTime;
        if (outsideUltiVFX is not null)
        {
            outsideUltiVFX.affectPointAction -= Wave;
            outsideUltiVFX.affectPointAction += Wave;
        }
        ApplyInsideDebuffs();
        moon.PrevExecuteManaChange -= Mana;
        moon.PrevExecuteManaChange += Mana;
    }

    public void ApplyInsideDebuffs()
    {
        if (moon is null)
            return;
        if (insideUltiTargetsFinder is not null)
            insideUltiChars = insideUltiTargetsFinder.Func(moon, moon.Position);
        outsideUltiVFX?.Spawn(moon.Transform, false, -1f);
        foreach (var unit in insideUltiChars.ToList())
        {
            OnBeforeApplyInsideDebuffsToTarget?.Invoke(insideUltiDebuffsUsed, unit);
            ApplyBuffsDebuffs(insideUltiDebuffsUsed, [unit]);
        }
    }

    /// <summary>A unit is held down longer by the first wave that reaches it only.</summary>
    public void OnSpinWaveEffectPointAction()
    {
        if (moon is null)
            return;
        if (outsideUltiTargetsFinder is not null)
            outsideUltiChars = [.. outsideUltiTargetsFinder.Func(moon, moon.Position).Except(insideUltiChars)];
        foreach (var unit in outsideUltiChars.ToList())
        {
            OnBeforeApplyOutsideDebuffsToTarget?.Invoke(outsideUltiDebuffsUsed, unit);
            ApplyBuffsDebuffs(outsideUltiDebuffsUsed, [unit]);
        }
        foreach (var unit in outsideUltiChars)
        {
            if (allEnemiesAddedTimeHardEffects.Contains(unit) || unit is not CCharacter body)
                continue;
            foreach (var state in MoonAbility1.CheckHardEffects(unit))
                state.Add(HoldDown(state), moon, body, true);
            allEnemiesAddedTimeHardEffects.Add(unit);
        }
    }

    /// <summary>
    /// The wave's hold on a state that is already on. It takes over the state's clock, and so the state's end reaches
    /// only it: it carries what the timer it replaces was to do then (stone gives the unit back its motion), or the unit
    /// would stand frozen for the rest of the battle.
    /// </summary>
    CCValueTimer HoldDown(CCValueType state) =>
        new(addMoreTimeToHardEffectsOnEnemies) { OnCCTimerEnd = state.Current?.OnCCTimerEnd };

    public int DontReceiveMana(int amount) => 0;

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (moon is null || !moon.IsAlive())
        {
            _IsCompleted = true;
            return;
        }
        currentDelayToPerformAdditionalSpins += deltaTime;
        if (currentDelayToPerformAdditionalSpins < delayToPerformAdditionalSpins)
            return;
        if (currentSpin is { } spin)
        {
            if (!moon.IsCanMove())
                return;
            if (spin.IsCompleted())
                currentSpin = null;
            else
                spin.DoUpdate(deltaTime);
            return;
        }
        if (!moon.IsCanMove())
            return;
        if (currentSpins.TryDequeue(out var next))
        {
            currentSpin = next;
            next.action1 -= Inside;
            next.action1 += Inside;
            if (moon.Controller?.CharAnimator.OrNull() is { } animator)
            {
                animator.OnResetAnim(moon);
                animator.OnSetSkillIndex(next.animIndex);
                animator.OnStartPerformSkill(next.animTime);
            }
            return;
        }
        currentDelayBeforeCompleteSkill += deltaTime;
        if (currentDelayBeforeCompleteSkill >= SettleSeconds)
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller)
    {
        ulti?.Perform.TotalTime = originalSkillTotalTime;
        outsideUltiVFX?.RemoveAll();
        if (moon is not null)
            moon.PrevExecuteManaChange -= Mana;
    }

    public override void TurnOffVFX() { }

    public void ApplyBuffsDebuffs(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, moon, targets);
}
