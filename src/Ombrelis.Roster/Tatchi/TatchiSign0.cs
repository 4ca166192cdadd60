using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Tatchi's signature: a cut or sweep that reaches enough foes throws a marking sword onto a free cell by the thickest
/// of them; once she has bled enough she steps to the sword nearest that crowd and is buffed. From the third level of
/// her ultimate, every sword on the board strikes the foes before it as she sweeps, harder right after a step; and each
/// share of health she loses gives her another stack of buffs.
/// </summary>
public class TatchiSign0 : BaseSignature
{
    const float FullHealth = 100f;
    const float ReadyTime = 0.1f;
    const float SwordHeight = 0.01f;

    /// <summary>The level of her ultimate from which each marking sword also cuts.</summary>
    const int UltimateLevelThatStrikes = 3;

    [Authored]
    public int enemiesHitCountToTele;

    [Authored]
    public int maxMarkingSwordsCount;

    /// <summary>Health percent lost per buff stack.</summary>
    [Authored]
    public int percentHPLostToApplyBuffStack;

    [Authored]
    public float delayBeforeTeleTime;

    /// <summary>Health percent lost, in one hit or added up, that sends her to a sword.</summary>
    [Authored]
    public float percentHpLostToTeleport;

    [Authored]
    public float markingSwordExistingTime;

    [Authored]
    public TeleportActionNoTarget? teleportToSword;

    [Authored]
    public TheMostEnemies? mostEnemiesPos;

    [Authored]
    public ConeTerm? swordStrikeConeTerm;

    [Authored]
    public VFXSettings? markingSwordVfx;

    [Authored]
    public VFXSettings? markingSwordStrikeVfx;

    [Authored]
    public LinearProjectileBasedOnDistance? markingSwordProj;

    [Authored]
    public List<KSkill.Action?> buffsAfterTele = [];

    [Authored]
    public List<KSkill.Action?> buffStackLostHP = [];

    [Authored]
    public List<KSkill.Action?> debuffWhenSwordHitEnemies = [];

    [Authored]
    public List<KSkill.Action?> debuffWhenSwordStrikeEnemiesEnhanced = [];

    public bool justTeleported;
    public bool readyToTeleport;
    public bool teleportTriggered;
    public int tatchiUltimateLv;
    public int currentPercentLostStack;
    public float currentReadyTime;
    public float currentDelayBeforeTeleTime;
    public float currentPercentHpLostToTeleport;
    public BaseCharacter? tatchi;
    public TatchiAbility1? tatchiAbility1;
    public TeleportActionNoTarget? currentTeleportToSword;

    /// <summary>The debuffs the swords strike with at the next ultimate.</summary>
    public List<KSkill.Action?> debuffWhenSwordStrikeEnemiesUsed = [];
    public List<LinearProjectileBasedOnDistance> currentMarkingSwordProjs = [];

    /// <summary>Each sword on the board, with the seconds it has left.</summary>
    public Dictionary<SceneObject, float> deployedSwords = new(ReferenceEqualityComparer.Instance);

    // This copy's own actions: the designer's keep the units they touched, past their battle.
    List<KSkill.Action?> buffsAfterTeleUsed = [];
    List<KSkill.Action?> buffStackUsed = [];
    List<KSkill.Action?> swordHitUsed = [];
    List<KSkill.Action?> enhancedUsed = [];

    System.Action<CCharacter, float, float>? onHp;
    System.Action<Skill>? onUlti;
    System.Action<int>? onHitEnemies;
    System.Action<List<KSkill.Action?>>? onBeforeDebuffs;
    System.Action<ICharacter, List<ICharacter>, Projectile>? onSwordHit;

    System.Action<CCharacter, float, float> HpPercentChanged => onHp ??= OnChangeHPPercent;
    System.Action<Skill> UltiUsed => onUlti ??= OnUseUlti;
    System.Action<int> HitEnemies => onHitEnemies ??= OnHitEnemies;
    System.Action<List<KSkill.Action?>> BeforeDebuffs => onBeforeDebuffs ??= OnBeforeApplyUltiDebuffs;
    System.Action<ICharacter, List<ICharacter>, Projectile> SwordHit => onSwordHit ??= OnProjHitTargets;

    public override void Initialize(AbilityController controller)
    {
        tatchi = controller._CharacterOwner as BaseCharacter;
        buffsAfterTeleUsed = HeroActions.Own(buffsAfterTeleUsed, buffsAfterTele);
        buffStackUsed = HeroActions.Own(buffStackUsed, buffStackLostHP);
        swordHitUsed = HeroActions.Own(swordHitUsed, debuffWhenSwordHitEnemies);
        enhancedUsed = HeroActions.Own(enhancedUsed, debuffWhenSwordStrikeEnemiesEnhanced);
        if (tatchi is null)
            return;
        tatchi.OnChangeHPPercent -= HpPercentChanged;
        tatchi.OnChangeHPPercent += HpPercentChanged;
        if (tatchi.skillController is not { } skills)
            return;
        if (skills.FindUltimateSkill() is { } ultimate)
        {
            ultimate.OnUseSkill -= UltiUsed;
            ultimate.OnUseSkill += UltiUsed;
        }
        // Her guard is her first skill; without its controller there is no counter to throw a sword from.
        if (skills.FindPassiveSkill()?._AbilityController?.CachingInit is TatchiAbility1 guard)
        {
            tatchiAbility1 = guard;
            guard.OnHitEnemies -= HitEnemies;
            guard.OnHitEnemies += HitEnemies;
        }
    }

    public void OnUseUlti(Skill skill)
    {
        tatchiUltimateLv = skill.skillLevel;
        if (skill._AbilityController?.CachingInit is not TatchiUltimate sweep)
            return;
        sweep.OnHitEnemies -= HitEnemies;
        sweep.OnHitEnemies += HitEnemies;
        sweep.OnBeforeApplyDebuffs -= BeforeDebuffs;
        sweep.OnBeforeApplyDebuffs += BeforeDebuffs;
    }

    /// <summary>Swords still in flight do not count toward the most on the board.</summary>
    public void OnHitEnemies(int count)
    {
        if (count >= enemiesHitCountToTele && deployedSwords.Count < maxMarkingSwordsCount)
            DeploySword();
    }

    public void DeploySword()
    {
        if (markingSwordProj is null || mostEnemiesPos is null || tatchi is null || BoardSet.Current is not { } board)
            return;
        var exceptions = deployedSwords.Keys.Select(sword => sword.Transform.Position).ToArray();
        var crowd = mostEnemiesPos.Func(tatchi, tatchi.Position);
        if (board.FindNearestEmptySquarePos(crowd, exceptions) is not { } destination)
            return;
        if (board.FindARandomEnemy(tatchi) is not { } enemy)
            return;
        var sword = (LinearProjectileBasedOnDistance)markingSwordProj.DeepCopy();
        // The copy flies to the cell; the designer's keeps its own aim.
        if (sword._Current is RocketLinear flying)
            flying.customDirPos = destination;
        sword.OnHitTargets -= SwordHit;
        sword.OnHitTargets += SwordHit;
        sword.Act(tatchi, [enemy], null);
        currentMarkingSwordProjs.Add(sword);
    }

    public void OnProjHitTargets(ICharacter character, List<ICharacter> hit, Projectile projectile) =>
        ApplyActions(swordHitUsed, hit);

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, tatchi, targets);

    public void RemoveActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, tatchi, targets);

    public void OnChangeHPPercent(CCharacter character, float previous, float after)
    {
        if (tatchi is null)
            return;
        if (percentHPLostToApplyBuffStack != 0)
        {
            var stacks = (int)((FullHealth - tatchi.CurrentHpPercent) / percentHPLostToApplyBuffStack);
            if (stacks > currentPercentLostStack)
            {
                // The stacks go back on together, so each counts once however many hits brought them.
                for (var i = 0; i < stacks; i++)
                    RemoveActions(buffStackUsed, [tatchi]);
                for (var i = 0; i < stacks; i++)
                    ApplyActions(buffStackUsed, [tatchi]);
                currentPercentLostStack = stacks;
            }
        }
        if (previous > after)
            currentPercentHpLostToTeleport += previous - after;
        if (currentPercentHpLostToTeleport >= percentHpLostToTeleport && currentTeleportToSword is null)
        {
            currentPercentHpLostToTeleport = 0f;
            teleportTriggered = true;
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (tatchi is null)
            return;
        if (teleportTriggered)
        {
            currentReadyTime += deltaTime;
            if (currentReadyTime >= ReadyTime)
                (currentReadyTime, readyToTeleport, teleportTriggered) = (0f, true, false);
        }
        if (readyToTeleport)
        {
            currentDelayBeforeTeleTime += deltaTime;
            if (currentDelayBeforeTeleTime >= delayBeforeTeleTime)
                StepToSword();
        }
        if (currentTeleportToSword is { } stepping)
        {
            if (stepping.IsCompleted)
            {
                stepping.DestroyNow();
                currentTeleportToSword = null;
            }
            else
                stepping.DoUpdate(tatchi, [tatchi], deltaTime, null);
        }
        foreach (var sword in deployedSwords.Keys.ToList())
        {
            var left = deployedSwords[sword] - deltaTime;
            if (left > 0f)
            {
                deployedSwords[sword] = left;
                continue;
            }
            deployedSwords.Remove(sword);
            markingSwordVfx?.Despawn(sword);
        }
        foreach (var flying in currentMarkingSwordProjs)
        {
            if (!flying.IsCompleted)
                flying.DoUpdate(tatchi, [], deltaTime, null);
        }
        foreach (var landed in currentMarkingSwordProjs.Where(flying => flying.IsCompleted).ToList())
        {
            if (markingSwordVfx is not null && landed._Current is RocketLinear rocket)
            {
                var cell = rocket.customDirPos with { Y = SwordHeight };
                if (markingSwordVfx.Spawn(cell, useYPos: true) is { } sword)
                    deployedSwords[sword] = markingSwordExistingTime;
            }
            currentMarkingSwordProjs.Remove(landed);
        }
    }

    /// <summary>Without a sword on the board she stays where she is and is buffed all the same.</summary>
    void StepToSword()
    {
        if (tatchi is null)
            return;
        if (deployedSwords.Count > 0 && mostEnemiesPos is not null)
        {
            var crowd = mostEnemiesPos.Func(tatchi, tatchi.Position);
            var nearest = deployedSwords.Keys.MinBy(sword => Vector3.Distance(sword.Transform.Position, crowd));
            if (nearest is not null)
                TeleportToSword(nearest);
        }
        ApplyActions(buffsAfterTeleUsed, [tatchi]);
        currentDelayBeforeTeleTime = 0f;
        justTeleported = true;
        readyToTeleport = false;
    }

    public void TeleportToSword(SceneObject sword)
    {
        if (teleportToSword is null || tatchi is null)
            return;
        var step = (TeleportActionNoTarget)teleportToSword.DeepCopy();
        step.desToTele = sword.Transform.Position;
        currentTeleportToSword = step;
        step.Act(tatchi, [tatchi], null);
        deployedSwords.Remove(sword);
        markingSwordVfx?.Despawn(sword);
    }

    /// <summary>Raised by her sweep with its working list just before it picks its foes.</summary>
    public void OnBeforeApplyUltiDebuffs(List<KSkill.Action?> debuffs)
    {
        if (enhancedUsed.Count > 0 && justTeleported)
        {
            justTeleported = false;
            HeroActions.Renew(debuffs, debuffWhenSwordStrikeEnemiesEnhanced);
            debuffWhenSwordStrikeEnemiesUsed = enhancedUsed;
        }
        else
        {
            debuffWhenSwordStrikeEnemiesUsed = debuffs;
        }
        if (tatchiUltimateLv >= UltimateLevelThatStrikes)
            StrikeAllDeployedSword();
    }

    /// <summary>The swords stay on the board after they strike.</summary>
    public void StrikeAllDeployedSword()
    {
        foreach (var sword in deployedSwords.Keys.ToList())
            StrikeDeployedSword(sword);
    }

    public void StrikeDeployedSword(SceneObject sword)
    {
        if (markingSwordStrikeVfx is null || tatchi is null)
            return;
        var crowd = mostEnemiesPos?.Func(tatchi, tatchi.Position) ?? tatchi.Position;
        var strike = markingSwordStrikeVfx.SpawnAndLookAtPos(sword.Transform.Position, crowd);
        if (swordStrikeConeTerm is null || strike is null)
            return;
        swordStrikeConeTerm.customTransformToCal = strike.Transform;
        ApplyActions(debuffWhenSwordStrikeEnemiesUsed, swordStrikeConeTerm.Func(tatchi, strike.Transform.Position));
    }

    public override void Exit(AbilityController controller)
    {
        foreach (var sword in deployedSwords.Keys)
            sword.Destroy();
        deployedSwords.Clear();
    }

    public override void Clear() { }
}
