namespace Ombrelis.Roster;

/// <summary>
/// Wukong's relic: the weakening his ultimate leaves on his foes cuts deeper, and from 60 his clones keep a larger
/// share of his strength. It follows him from body to body.
/// </summary>
public class WukongRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNamePassive = "";

    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public List<float> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;
    public WukongAbility1? CachAbility1;

    Action<ModifierAttribute, BaseCharacter>? onModified;
    System.Action<Skill>? onCheck;
    Action<BaseCharacter, BaseCharacter>? onNewBody;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        Hook(_Owner);
        foreach (var (_, copy) in HeroRelics.SkillCopies(_Owner))
            if (copy is WukongAbility1 clones)
                Take(clones);
        // His clone skill makes its copy at its first cast: the relic takes it there if it has not yet.
        HeroRelics.HookStarts(_Owner, skill => skill.ability is WukongAbility1, onCheck ??= _Check);
    }

    void Hook(BaseCharacter body)
    {
        body.OnModifyOtherttribute -= onModified;
        body.OnModifyOtherttribute += onModified ??= OnModified;
    }

    public void _Check(Skill skill)
    {
        if (skill._AbilityController?.CachingInit is WukongAbility1 clones)
            Take(clones);
    }

    void Take(WukongAbility1 clones)
    {
        CachAbility1 = clones;
        if (this.HasSecondTier && this.Buff60(Level60Buff) is { } share)
            clones.PercentCopyAttribute = share / 100f;
        clones.OnCreateNewWukong -= onNewBody;
        clones.OnCreateNewWukong += onNewBody ??= OnCreateNewWukong;
    }

    /// <summary>The ultimate is cast from the new body: the relic listens there.</summary>
    public void OnCreateNewWukong(BaseCharacter body, BaseCharacter old)
    {
        old.OnModifyOtherttribute -= onModified;
        _Owner = body;
        Hook(body);
    }

    public void OnModified(ModifierAttribute modifier, BaseCharacter other)
    {
        if (
            modifier.Passes(BuffNameUltimate)
            && modifier.SoftProperties is [var first, ..]
            && this.Buff30(Level30Buff) is { } value
        )
            first.valueModify.flatValue = -value;
    }
}
