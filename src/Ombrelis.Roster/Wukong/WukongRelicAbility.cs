namespace Ombrelis.Roster;

/// <summary>
/// Wukong's relic: the weakening his ultimate leaves on his foes cuts deeper, and from 60 his clones keep a larger
/// share of his strength. It follows him from body to body.
/// </summary>
public class WukongRelicAbility : NamedRelicAbility<float>
{
    public WukongAbility1? CachAbility1;

    Action<ModifierAttribute, BaseCharacter>? onModified;
    Action<BaseCharacter, BaseCharacter>? onNewBody;

    protected override void Hook(BaseCharacter owner)
    {
        HearModified(owner);
        foreach (var (_, copy) in HeroRelics.SkillCopies(owner))
            if (copy is WukongAbility1 clones)
                Take(clones);
    }

    void HearModified(BaseCharacter body)
    {
        body.OnModifyOtherttribute -= onModified;
        body.OnModifyOtherttribute += onModified ??= OnModified;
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
        HearModified(body);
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
