namespace Ombrelis.Roster;

/// <summary>
/// Iris's rune skill: both of her trackers count at once and keep their stacks when she changes target; with nine
/// immortal runes both are replaced by stronger ones.
/// </summary>
public class IrisRuneSkill : BaseRuneAbility
{
    public BaseCharacter? _Owner;
    public bool isFullLevel;
    public IrisAbility1? CachAbility1;
    public IrisUltimateAbility? CachUltimate;

    [Authored]
    public TrackingAttackToGainBuff? NewTrackAttackConfigMore;

    [Authored]
    public TrackingAttackToGainBuff? NewTrackAttackConfigLower;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        if (_Owner?.skillController is not { } skills)
            return;
        foreach (var skill in skills.AllSkills)
        {
            if (skill._AbilityController?.CachingInit is not IrisAbility1 eye)
                continue;
            CachAbility1 = eye;
            if (levelImmortal == 9)
            {
                isFullLevel = true;
                eye.TrackingTriggerLessThan50Used = NewTrackAttackConfigLower?.DeepCopy() as TrackingAttackToGainBuff;
                eye.TrackingTriggerMoreThan50Used = NewTrackAttackConfigMore?.DeepCopy() as TrackingAttackToGainBuff;
            }
            eye.TrackingTriggerLessThan50Used?.isLostBuffWhenChangeTarget = false;
            eye.TrackingTriggerMoreThan50Used?.isLostBuffWhenChangeTarget = false;
            eye.IsGainingBothStack = true;
            eye.TrackingTriggerLessThan50Used?.Act(_Owner, [_Owner], _Owner.GetPowerSpellFactor());
        }
    }
}
