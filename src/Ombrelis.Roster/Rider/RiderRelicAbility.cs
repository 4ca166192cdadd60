namespace Ombrelis.Roster;

/// <summary>The Rider's relic: his stamp batters harder, and from 60 his pig's ram stuns for longer.</summary>
public class RiderRelicAbility : UltimateRelicAbility
{
    Action<BuffHardCC>? onHardCC;

    protected override void HookSecondTier(BaseCharacter owner)
    {
        owner.OnModifyHardCC -= onHardCC;
        owner.OnModifyHardCC += onHardCC ??= OnModifiedHardCC;
    }

    public void OnModifiedHardCC(BuffHardCC buff) => HoldHardState(buff, BuffNamePassive);
}
