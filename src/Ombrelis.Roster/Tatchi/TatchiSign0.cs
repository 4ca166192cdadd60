using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Tatchi's signature: a skill that reaches enough foes throws a marking sword beside the thickest of them; once she
/// has lost enough health she steps to a sword and is buffed, her next sweep after it weakens harder, from the third
/// level her sweep strikes from every sword, and each step of health she loses gives her one more stack of buffs.
/// </summary>
public sealed class TatchiSign0 : BaseSignature
{
    const float SecondsToReady = 0.1f;
    const int StrikingUltimateLevel = 3;
    const float SwordHeight = 0.01f;

    [Authored]
    public int enemiesHitCountToTele;

    [Authored]
    public int maxMarkingSwordsCount;

    [Authored]
    public int percentHPLostToApplyBuffStack;

    [Authored]
    public float delayBeforeTeleTime;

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
    public List<KSkill.Action?> debuffWhenSwordStrikeEnemiesUsed = [];
    public List<LinearProjectileBasedOnDistance> currentMarkingSwordProjs = [];

    /// <summary>Each landed sword with the seconds it has left.</summary>
    public Dictionary<SceneObject, float> deployedSwords = [];

    Action<CCharacter, float, float>? onHp;
    System.Action<Skill>? onUlti;
    System.Action<int>? onHits;
    System.Action<List<KSkill.Action?>>? onDebuffs;
    Action<ICharacter, List<ICharacter>, Projectile>? onSwordHit;

    Action<CCharacter, float, float> Hp => onHp ??= OnChangeHPPercent;
    System.Action<Skill> Ulti => onUlti ??= OnUseUlti;
    System.Action<int> Hits => onHits ??= OnHitEnemies;
    System.Action<List<KSkill.Action?>> Debuffs => onDebuffs ??= OnBeforeApplyUltiDebuffs;
    Action<ICharacter, List<ICharacter>, Projectile> SwordHit => onSwordHit ??= OnProjHitTargets;

    public override void Initialize(AbilityController controller)
    {
        tatchi = controller.Caster as BaseCharacter;
        if (tatchi is null)
            return;
        // The buffs remember who gave them, so each Tatchi holds copies of her own.
        buffsAfterTele = KScriptableObject.CopyAll(buffsAfterTele);
        buffStackLostHP = KScriptableObject.CopyAll(buffStackLostHP);
        debuffWhenSwordHitEnemies = KScriptableObject.CopyAll(debuffWhenSwordHitEnemies);
        tatchi.OnChangeHPPercent -= Hp;
        tatchi.OnChangeHPPercent += Hp;
        if (tatchi.skillController?.FindUltimateSkill() is { } ultimate)
        {
            ultimate.OnUseSkill -= Ulti;
            ultimate.OnUseSkill += Ulti;
        }
        if (tatchi.skillController?.FindPassiveSkill()?._AbilityController?.CachingInit is TatchiAbility1 first)
        {
            tatchiAbility1 = first;
            first.OnHitEnemies -= Hits;
            first.OnHitEnemies += Hits;
        }
    }

    public void OnUseUlti(Skill skill)
    {
        tatchiUltimateLv = skill.skillLevel;
        if (skill._AbilityController?.CachingInit is not TatchiUltimate sweep)
            return;
        sweep.OnHitEnemies -= Hits;
        sweep.OnHitEnemies += Hits;
        sweep.OnBeforeApplyDebuffs -= Debuffs;
        sweep.OnBeforeApplyDebuffs += Debuffs;
    }

    /// <summary>Swords still in flight do not count against the most that may lie on the board.</summary>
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
        var point = mostEnemiesPos.Func(tatchi, tatchi.Position);
        if (board.FindNearestEmptySquarePos(point, exceptions) is not { } destination)
            return;
        if (board.FindARandomEnemy(tatchi) is not { } enemy)
            return;
        // The designer's sword is shared; only this throw's copy learns where it lands.
        var sword = (LinearProjectileBasedOnDistance)markingSwordProj.DeepCopy();
        if (sword._Current is RocketLinear flight)
            (flight.useCustomDirPos, flight.customDirPos) = (true, destination);
        sword.OnHitTargets -= SwordHit;
        sword.OnHitTargets += SwordHit;
        sword.Act(tatchi, [enemy], null);
        currentMarkingSwordProjs.Add(sword);
    }

    public void OnProjHitTargets(ICharacter character, List<ICharacter> list, Projectile projectile) =>
        ApplyActions(debuffWhenSwordHitEnemies, list);

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, tatchi, targets);

    public void RemoveActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, tatchi, targets);

    public void OnChangeHPPercent(CCharacter character, float prev, float after)
    {
        if (tatchi is null)
            return;
        if (percentHPLostToApplyBuffStack > 0)
        {
            var stacks = (int)((100f - tatchi.CurrentHpPercent) / percentHPLostToApplyBuffStack);
            if (stacks > currentPercentLostStack)
            {
                for (var i = 0; i < stacks; i++)
                    RemoveActions(buffStackLostHP, [tatchi]);
                for (var i = 0; i < stacks; i++)
                    ApplyActions(buffStackLostHP, [tatchi]);
                currentPercentLostStack = stacks;
            }
        }
        if (prev > after)
            currentPercentHpLostToTeleport += prev - after;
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
            if (currentReadyTime >= SecondsToReady)
                (currentReadyTime, readyToTeleport, teleportTriggered) = (0f, true, false);
        }
        if (readyToTeleport)
        {
            currentDelayBeforeTeleTime += deltaTime;
            if (currentDelayBeforeTeleTime >= delayBeforeTeleTime)
            {
                if (deployedSwords.Count > 0 && mostEnemiesPos is not null)
                {
                    var point = mostEnemiesPos.Func(tatchi, tatchi.Position);
                    TeleportToSword(
                        deployedSwords.Keys.MinBy(sword => Vector3.Distance(sword.Transform.Position, point))!
                    );
                }
                ApplyActions(buffsAfterTele, [tatchi]);
                (currentDelayBeforeTeleTime, justTeleported, readyToTeleport) = (0f, true, false);
            }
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
        foreach (var sword in deployedSwords.Keys.ToArray())
        {
            var left = deployedSwords[sword] - deltaTime;
            deployedSwords[sword] = left;
            if (left > 0f)
                continue;
            deployedSwords.Remove(sword);
            markingSwordVfx?.Despawn(sword);
        }
        UpdateFlyingSwords(deltaTime);
    }

    void UpdateFlyingSwords(float deltaTime)
    {
        foreach (var sword in currentMarkingSwordProjs)
        {
            if (!sword.IsCompleted)
                sword.DoUpdate(tatchi!, [], deltaTime, null);
        }
        foreach (var sword in currentMarkingSwordProjs.Where(sword => sword.IsCompleted).ToArray())
        {
            if (markingSwordVfx is not null && sword._Current is RocketLinear flight)
            {
                var at = flight.customDirPos with { Y = SwordHeight };
                if (markingSwordVfx.Spawn(at + markingSwordVfx.Offset, true) is { } landed)
                    deployedSwords[landed] = markingSwordExistingTime;
            }
            currentMarkingSwordProjs.Remove(sword);
        }
    }

    public void TeleportToSword(SceneObject sword)
    {
        if (teleportToSword is null || tatchi is null)
            return;
        currentTeleportToSword = (TeleportActionNoTarget)teleportToSword.DeepCopy();
        currentTeleportToSword.desToTele = sword.Transform.Position;
        currentTeleportToSword.Act(tatchi, [tatchi], null);
        deployedSwords.Remove(sword);
        markingSwordVfx?.Despawn(sword);
    }

    /// <summary>After a step to a sword, her next sweep weakens with the enhanced debuffs; from level 3 every sword strikes.</summary>
    public void OnBeforeApplyUltiDebuffs(List<KSkill.Action?> list)
    {
        if (debuffWhenSwordStrikeEnemiesEnhanced.Count > 0 && justTeleported)
        {
            justTeleported = false;
            list.Clear();
            list.AddRange(KScriptableObject.CopyAll(debuffWhenSwordStrikeEnemiesEnhanced));
            debuffWhenSwordStrikeEnemiesUsed = debuffWhenSwordStrikeEnemiesEnhanced;
        }
        else
            debuffWhenSwordStrikeEnemiesUsed = list;
        if (tatchiUltimateLv >= StrikingUltimateLevel)
            StrikeAllDeployedSword();
    }

    public void StrikeAllDeployedSword()
    {
        foreach (var sword in deployedSwords.Keys.ToArray())
            StrikeDeployedSword(sword);
    }

    public void StrikeDeployedSword(SceneObject sword)
    {
        if (markingSwordStrikeVfx is null || tatchi is null || mostEnemiesPos is null)
            return;
        var end = mostEnemiesPos.Func(tatchi, tatchi.Position);
        if (markingSwordStrikeVfx.SpawnAndLookAtPos(sword.Transform.Position, end) is not { } strike)
            return;
        if (swordStrikeConeTerm is null)
            return;
        swordStrikeConeTerm.customTransformToCal = strike.Transform;
        var targets = swordStrikeConeTerm.Func(tatchi, strike.Transform.Position);
        ApplyActions(debuffWhenSwordStrikeEnemiesUsed, targets);
    }

    public override void Exit(AbilityController controller)
    {
        foreach (var sword in deployedSwords.Keys)
            sword.DestroyNow();
        deployedSwords.Clear();
    }

    public override void Clear() { }
}
