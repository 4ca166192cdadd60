namespace KSkill;

/// <summary>Starts its abilities at each real death of a watched unit, on the dead unit or on the caster.</summary>
public class TrackingDead : BaseTrackingDead
{
    /// <summary>Who owns each started ability: the dead unit or the caster.</summary>
    [Authored]
    public ETypeAddNewAbilityToTarget _TypeAddAbility;

    /// <summary>Who each started ability is aimed from.</summary>
    [Authored]
    public ETypeAddNewAbilityToTarget _TypeMarker;

    [Authored]
    public List<Ability> AllAbilitiesWhenTrigger = [];

    /// <summary>Every controller it started, in order.</summary>
    public List<AbilityController> AbilityCachingBasedOnChachingCaster = [];

    public override void IsDead(CCharacter unit)
    {
        if (AllAbilitiesWhenTrigger.Count == 0)
            return;
        counterTargetTrigger++;
        foreach (var ability in AllAbilitiesWhenTrigger)
        {
            IAbilityExecuter owner =
                _TypeAddAbility == ETypeAddNewAbilityToTarget.Tracker && caster is not null ? caster : unit;
            if (AbilityManager.AddExtraAbility(owner, ability) is not { } started)
                continue;
            IEntity marker = _TypeMarker == ETypeAddNewAbilityToTarget.Tracker && caster is not null ? caster : unit;
            started._marker = marker;
            EffectOnMarker?.Spawn(marker.Position);
            started.StartAbility();
            AbilityCachingBasedOnChachingCaster.Add(started);
        }
        if (counterTargetTrigger == beAdded.Count)
            IsCompleted = true;
    }
}
