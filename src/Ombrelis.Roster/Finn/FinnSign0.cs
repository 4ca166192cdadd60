using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Finn's signature: the first hit of each ultimate adds damage by the victim's missing health and cuts its healing.
/// It stays idle all battle against the world boss.
/// </summary>
public sealed class FinnSign0 : BaseSignature, ISonataNothingTodo
{
    const int WorldBossId = 35;

    [Authored]
    public FinnUltimateDamageNormalize ultimateDamageNormalize = new();

    public BaseCharacter? _Owner;

    /// <summary>This battle's copy of the visitor, or none while the signature idles.</summary>
    public FinnUltimateDamageNormalize? visitor;

    Action<Skill>? onUse;

    Action<Skill> Use => onUse ??= AddExtraPower;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        visitor = null;
        if (_Owner is not { } finn || FacesWorldBoss(finn))
            return;
        visitor = (FinnUltimateDamageNormalize)ultimateDamageNormalize.Clone();
        visitor.normalizeTime = 1f;
        // Only added: a second start on the same ultimate hears each use twice.
        finn.skillController?.FindUltimateSkill()?.OnUseSkill += Use;
    }

    static bool FacesWorldBoss(BaseCharacter finn)
    {
        foreach (var controller in GameManager.instance.OrNull()?.heroesManager.listHeroOnBoard ?? [])
        {
            if (
                controller?.Character is BossCharacter boss
                && boss.IdTeam != finn.IdTeam
                && controller.Id == WorldBossId
            )
                return true;
        }
        return false;
    }

    // The visitor joins the cast's list as the ultimate is used, armed for the cast's first hit, at every use.
    public void AddExtraPower(Skill ultimate)
    {
        if (visitor is null)
            return;
        visitor.isMainTarget = true;
        ultimate._AbilityController?.dameModifyerByCasting.Add(visitor);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
