namespace Ombrelis.Roster;

/// <summary>The awakened Bertha's first skill: her brand, whose ticks also cast two lists of debuffs on their units.</summary>
public class BerthaAwakenAbility1 : BerthaBrand
{
    [Authored]
    public int DebuffAmount;

    [Authored]
    public List<KSkill.Action?> DebuffInZoneList = [];
    public List<KSkill.Action?> DebuffInZoneListUsed = [];

    [Authored]
    public VFXSettings? VFXFirstDebuff;

    // The second set mirrors the first for the assets' sake; only its debuff list is read.
    public List<BaseCharacter> _Teammates2 = [];

    [Authored]
    public float Interval2 = 0.5f;

    public Action<List<ICharacter>>? OnDetectTargetsToMark2;

    [Authored]
    public List<KSkill.Action?> DebuffInZoneList2 = [];
    public List<KSkill.Action?> DebuffInZoneListUsed2 = [];

    protected override VFXSettings? MarkEffect => VFXFirstDebuff;

    public override void Initialize(AbilityController controller)
    {
        DebuffInZoneListUsed.AddRange(CopyAll(DebuffInZoneList));
        DebuffInZoneListUsed2.AddRange(CopyAll(DebuffInZoneList2));
        base.Initialize(controller);
    }

    protected override void AfterTickDamage(List<ICharacter> targets)
    {
        if (_Owner is null)
            return;
        foreach (var debuffs in (List<KSkill.Action?>[])[DebuffInZoneListUsed, DebuffInZoneListUsed2])
        {
            foreach (var debuff in debuffs)
                debuff?.Act(_Owner, targets, null);
        }
    }
}
