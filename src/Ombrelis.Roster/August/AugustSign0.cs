/*
 * Counts enemies struck by August's meteors and turns a full count into a burst. Initialize copies
 * the actions and subscribes to the ultimate's use and, if the flag is set, to the passive's
 * meteors. OnUseUltiSkill then hooks the ultimate that was just used. Both sources end in
 * MeteorHitEnemiesAction, which keeps the count and the stacked buffs in step.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// August's signature: every enemy a meteor hits gives him a frenzy point and its buffs; a full count releases a
/// burst on the enemies, takes the buffs back and starts again.
/// </summary>
public class AugustSign0 : BaseSignature
{
    [Authored]
    public bool getFrenzyPointFromAbilityMeteor;

    [Authored]
    public int maxFrenzyPoint;

    [Authored]
    public VFXSettings? maxFrenzyPointExplosion;

    [Authored]
    public TargetBehaviour? allEnemies;

    [Authored]
    public List<KSkill.Action?> buffsForEachFrenzyPoint = [];

    [Authored]
    public List<KSkill.Action?> reachMaxFrenzyPointActs = [];

    public int currentFrenzyPoint;
    public Skill? ultiSkill;
    public AugustAbility1? augustAbility1;
    public BaseCharacter? august;

    Action? onHit;
    Action<Skill>? onUlti;
    List<KSkill.Action?> buffs = [];
    List<KSkill.Action?> acts = [];

    Action OnHit => onHit ??= MeteorHitEnemiesAction;

    Action<Skill> OnUlti => onUlti ??= OnUseUltiSkill;

    public override void Initialize(AbilityController controller)
    {
        august = controller._CharacterOwner as BaseCharacter;
        buffs = HeroActions.Own(buffs, buffsForEachFrenzyPoint);
        acts = HeroActions.Own(acts, reachMaxFrenzyPointActs);
        ultiSkill = august?.skillController?.FindUltimateSkill();
        if (getFrenzyPointFromAbilityMeteor)
        {
            augustAbility1 =
                august?.skillController?.FindPassiveSkill()?._AbilityController?.CachingInit as AugustAbility1;
            // AugustAbility1 chooses this entry in its own Initialize, so the passive must be
            // initialized before the signature for its meteors to count.
            if (augustAbility1?.currentMeteorData is { } meteor)
            {
                meteor.hitEnemiesAction -= OnHit;
                meteor.hitEnemiesAction += OnHit;
            }
        }
        if (ultiSkill is null)
            return;
        ultiSkill.OnUseSkill -= OnUlti;
        ultiSkill.OnUseSkill += OnUlti;
    }

    public void OnUseUltiSkill(Skill skill)
    {
        if (skill._AbilityController?.CachingInit is not AugustUltimate ultimate)
            return;
        // Hooked again at each use, because AugustUltimate clears its subscribers on Exit.
        ultimate.hitEnemiesAction -= OnHit;
        ultimate.hitEnemiesAction += OnHit;
    }

    public void MeteorHitEnemiesAction()
    {
        if (august is null)
            return;
        // The meteors raise the event once per enemy, so one meteor that strikes three enemies
        // gives three points.
        currentFrenzyPoint++;
        HeroActions.Apply(buffs, august, [august]);
        // With a maximum of 5, hits one to four only stack buffs. The fifth adds its buffs too,
        // then releases the burst and resets. A maximum of 1 or less bursts on every hit.
        if (currentFrenzyPoint < maxFrenzyPoint)
            return;
        if (maxFrenzyPointExplosion is not null)
        {
            maxFrenzyPointExplosion.RemoveAll();
            maxFrenzyPointExplosion.Spawn(august.Transform, false);
        }
        // Without a target finder the burst actions are skipped, but the buffs are still taken
        // back and the count still restarts.
        if (allEnemies is not null)
            HeroActions.Apply(acts, august, allEnemies.Func(august, august.Position));
        // Buffs were applied once per point, so they are removed as many times; the count must not
        // be reset before this loop.
        for (var i = 0; i < currentFrenzyPoint; i++)
            HeroActions.Remove(buffs, august, [august]);
        currentFrenzyPoint = 0;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller)
    {
        if (ultiSkill is not null)
            ultiSkill.OnUseSkill -= OnUlti;
        if (augustAbility1?.currentMeteorData is { } meteor)
            meteor.hitEnemiesAction -= OnHit;
        maxFrenzyPointExplosion?.RemoveAll();
    }

    public override void Clear() { }
}
