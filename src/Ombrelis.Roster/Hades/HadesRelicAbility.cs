namespace Ombrelis.Roster;

/// <summary>Hades's relic: his ultimate's curse strikes harder, and from 60 the states it names last a set time.</summary>
public class HadesRelicAbility : NamedRelicAbility<float>
{
    System.Action<BuffHardCC>? onHardCC;

    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreateDamage);
        if (!this.HasSecondTier)
            return;
        owner.OnModifyHardCC -= onHardCC;
        owner.OnModifyHardCC += onHardCC ??= OnModifyHardCC;
    }

    public void OnCreateDamage(KSkill.Action action) => StrikeUltimate(action, First);

    /// <summary>Every state the named buff lays lasts the level-60 time, whatever it was designed to last.</summary>
    public void OnModifyHardCC(BuffHardCC buff)
    {
        if (!buff.Passes(BuffNamePassive) || this.Buff60(Level60Buff) is not { } seconds)
            return;
        foreach (var state in buff.HardProperties)
            state.valueModify.IncreaseFlatTime(seconds - state.valueModify.TotalTime);
    }
}
