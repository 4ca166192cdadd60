namespace Ombrelis.Roster;

/// <summary>Medusa's relic: the extra shots of her gaze hit harder, and from 60 her ultimate's stone holds longer.</summary>
public class MedusaRelicAbility : NamedRelicAbility<float>
{
    Action<BuffHardCC>? onHardCC;

    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreatingUltiDamage);
        if (!this.HasSecondTier)
            return;
        owner.OnModifyHardCC -= onHardCC;
        owner.OnModifyHardCC += onHardCC ??= OnModifiedHardCC;
    }

    public void OnCreatingUltiDamage(KSkill.Action action)
    {
        if (action is ExtraNormalAttack extra && extra.Passes(BuffNamePassive) && this.Buff30(Level30Buff) is { } value)
            extra.percentDamaed = new(value / 100f);
    }

    public void OnModifiedHardCC(BuffHardCC buff) => HoldHardState(buff, BuffNameUltimate);
}
