namespace Ombrelis.Roster;

/// <summary>The awakened Bertha's ultimate: her forge-pit, which also debuffs whoever walks in until it ends.</summary>
public class BerthaAwakenUltimateAbility : BerthaPit
{
    /// <summary>Its hits count as any ultimate's.</summary>
    public const int UltimateTag = 2004;

    [Authored]
    public List<KSkill.Action?> DebuffInZoneList = [];
    public List<KSkill.Action?> DebuffInZoneListUsed = [];

    public override int A_Tag => UltimateTag;

    /// <summary>A debuff with its stack count, as the assets describe one; the pit reads none.</summary>
    public sealed record _Stackable(int Amount, KSkill.Action? Debuff);

    protected override void AfterDamageCopied() => DebuffInZoneListUsed.AddRange(CopyAll(DebuffInZoneList));

    protected override void IntoZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        if (_Owner is null)
            return;
        foreach (var debuff in DebuffInZoneListUsed)
            debuff?.Act(_Owner, units, extra);
    }

    protected override void OutZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        foreach (var debuff in DebuffInZoneListUsed)
            debuff?.Remove(_Owner, units, extra);
    }

    protected override void BeforeZoneEnds(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        foreach (var debuff in DebuffInZoneListUsed)
            debuff?.Remove(_Owner, units, null);
    }
}
