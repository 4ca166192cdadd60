namespace KSkill;

/// <summary>The wind-up of an active skill; at its action moment it hands its progress to the ability as visitors.</summary>
[Authored]
public class CastSkill : CBehaviour
{
    const float MarkerSeconds = 100f;

    public DamageNormalize normalize = new();
    public CCNormalize cc = new();

    [Transient]
    public List<IVisitor> modifier = [];

    public override CBehaviour DeepCopy()
    {
        var copy = (CastSkill)base.DeepCopy();
        copy.normalize = (DamageNormalize)normalize.Clone();
        copy.cc = (CCNormalize)cc.Clone();
        copy.modifier = [];
        return copy;
    }

    /// <summary>A forced cast launches with the share of its time that has passed.</summary>
    public override void DoAbility(AbilityController? controller)
    {
        if (controller is not null)
            controller.dameModifyerByCasting = Set();
    }

    public override void Enter(Skill skill)
    {
        base.Enter(skill);
        if (Owner is { } owner)
            SfxManager
                .Instance.OrNull()
                ?.Play3D_UltimateCastSkill(
                    GameConfigManager.configHero.GetHeroSFXId(owner.Id),
                    owner.Position,
                    true,
                    TotalTime
                );
    }

    public override void FetchVfx(Skill skill) =>
        FetchVfx(skill, CastingState.Cast, EffectTarget.Target, MarkerSeconds);

    public List<IVisitor> Set()
    {
        cc.normalizeTime = normalize.normalizeTime = Progress();
        return [normalize.Clone(), cc.Clone()];
    }
}
