namespace Ombrelis.Roster;

/// <summary>
/// Bell's ultimate: Bell is thrown off the board while a star flies to each unit her finder picks; a star stays a while
/// with its buffs, then flies back, and once every star has left Bell is thrown in again.
/// </summary>
public class BellUltimateAbility : BaseAbility
{
    /// <summary>A star on its unit, and how long it has been there.</summary>
    public sealed class TargetAndStar(BaseCharacter target, SceneObject? star, float existTime, float currentExistTime)
    {
        public BaseCharacter target = target;
        public SceneObject? star = star;
        public float existTime = existTime;
        public float currentExistTime = currentExistTime;

        public bool IsCompleted => existTime <= currentExistTime;

        /// <summary>A star on a unit that is gone or dead leaves on the next tick.</summary>
        public void DoUpdate(float deltaTime)
        {
            if (target.OrNull() is { } unit && unit.IsAlive())
                currentExistTime += deltaTime;
            else
                currentExistTime = existTime;
        }
    }

    const float FacingSide1 = 180f;

    /// <summary>Longer than any stay beside the board; her landing ends it.</summary>
    const float Away = 90f;

    [Authored]
    public float starExistTime;

    [Authored]
    public ThrowAction? bellThrowOut;

    [Authored]
    public ThrowAction? bellThrowIn;

    [Authored]
    public ProjectileAction? starProjectile;

    [Authored]
    public ProjectileAction? starReturnProjectile;

    [Authored]
    public TargetBehaviour? starTargetsFinder;

    [Authored]
    public VFXSettings? starAttachEffect;

    [Authored]
    public Vector3 standingPosUp;

    [Authored]
    public Vector3 standingPosDown;

    [Authored]
    public List<KSkill.Action?> debuffsWhenOut = [];

    [Authored]
    public List<KSkill.Action?> buffsWhenStarAttach = [];

    public List<TargetAndStar> targetsAndStars = [];
    public event System.Action? OnDoneAllStars;
    public event Action<TargetAndStar>? OnDoneStar;
    public event Action<List<KSkill.Action?>>? OnReadyBuffs;
    public event Action<List<ICharacter>>? OnDetectStarTargets;
    public bool allStarsCompleted;
    public int starsCount;
    public BaseCharacter? bell;
    public ThrowAction? currentBellThrowOut;
    public ThrowAction? currentBellThrowIn;
    public List<KSkill.Action?> currentBuffsWhenStarAttach = [];

    // Beside the board she holds no cell and nobody can reach her: while she is out nobody may pick her, aim at her
    // or move her, or a unit that chose her would wait on her, and one that threw her would never see her land.
    public CCValueTimer AwayUnchosen = new();
    public CCValueTimer AwayIgnored = new();
    public CCValueTimer AwayUnmoved = new();
    public List<ProjectileAction> currentStarProjectiles = [];
    public List<ProjectileAction> currentStarReturnProjectiles = [];

    System.Action<ICharacter, List<ICharacter>, Projectile>? onStarHit;

    // What the flights are handed at every update.
    List<ICharacter>? noTargets;
    List<ICharacter>? bellAlone;

    System.Action<ICharacter, List<ICharacter>, Projectile> OnStarHit => onStarHit ??= OnStarHitTargets;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (BellUltimateAbility)base.DeepCopy();
        copy.debuffsWhenOut = KScriptableObject.CopyAll(debuffsWhenOut);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        bell = controller._CharacterOwner as BaseCharacter;
        _IsCompleted = false;
        allStarsCompleted = false;
        currentBellThrowIn = null;
        currentStarReturnProjectiles.Clear();
        if (bell?.skillController?.FindUltimateSkill()?._AbilityController?.currentState != this)
        {
            _IsCompleted = true;
            return;
        }
        currentStarProjectiles.Clear();
        targetsAndStars.Clear();
        starsCount = 0;
        if (starTargetsFinder is null)
            return;
        List<ICharacter> targets = [.. starTargetsFinder.Func(bell, bell.Position)];
        OnDetectStarTargets?.Invoke(targets);
        if (targets.Count == 0 || starProjectile is null)
            return;
        LaunchStars(targets);
        ThrowOut();
    }

    void LaunchStars(List<ICharacter> targets)
    {
        currentBuffsWhenStarAttach.Clear();
        currentBuffsWhenStarAttach.AddRange(CopyAll(buffsWhenStarAttach));
        OnReadyBuffs?.Invoke(currentBuffsWhenStarAttach);
        starsCount = targets.Count;
        SetActiveBellStarOnModel(false);
        foreach (var target in targets)
        {
            var star = (ProjectileAction)starProjectile!.DeepCopy();
            star.Act(bell!, [target], null);
            star.OnHitTargets -= OnStarHit;
            star.OnHitTargets += OnStarHit;
            currentStarProjectiles.Add(star);
        }
    }

    void ThrowOut()
    {
        if (bellThrowOut is null || bell is null)
            return;
        currentBellThrowOut = (ThrowAction)bellThrowOut.DeepCopy();
        ApplyActions(debuffsWhenOut, [bell]);
        GoAway(bell);
        currentBellThrowOut.customLandingPosition = bell.IdTeam != 0 ? standingPosUp : standingPosDown;
        currentBellThrowOut.Act(bell, [bell], null);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        foreach (var back in currentStarReturnProjectiles)
        {
            if (!back.IsCompleted)
                back.DoUpdate(null!, TargetLists.None(ref noTargets), deltaTime, null);
        }
        var allBack = AllBack();
        if (currentBellThrowIn is not null)
        {
            if (currentBellThrowIn.IsCompleted)
            {
                SetActiveBellStarOnModel(true);
                RemoveActions(debuffsWhenOut, [bell!]);
                ComeBack(bell!);
                currentBellThrowIn = null;
                _IsCompleted |= allBack;
            }
            else
                currentBellThrowIn.DoUpdate(bell!, TargetLists.Only(bell!, ref bellAlone), deltaTime, null);
        }
        else
            _IsCompleted |= allBack;
        if (allStarsCompleted)
            return;
        var noneFlying = DriveStars(deltaTime);
        DriveThrowOut(deltaTime);
        ReleaseStars(deltaTime);
        if (targetsAndStars.Count == 0 && noneFlying)
            ThrowIn();
    }

    // A cast that sent no star has none to wait for: it is over once she has been thrown in and has landed.
    bool AllBack() =>
        starsCount == 0
            ? allStarsCompleted
            : currentStarReturnProjectiles.Count > 0
                && currentStarReturnProjectiles.Count >= starsCount
                && currentStarReturnProjectiles.TrueForAll(back => back.IsCompleted);

    bool DriveStars(float deltaTime)
    {
        var noneFlying = true;
        foreach (var star in currentStarProjectiles)
        {
            if (star.IsCompleted)
                continue;
            noneFlying = false;
            star.DoUpdate(null!, TargetLists.None(ref noTargets), deltaTime, null);
        }
        return noneFlying;
    }

    void DriveThrowOut(float deltaTime)
    {
        if (currentBellThrowOut is null || bell is null)
            return;
        if (!currentBellThrowOut.IsCompleted)
        {
            currentBellThrowOut.DoUpdate(bell, TargetLists.Only(bell, ref bellAlone), deltaTime, null);
            return;
        }
        bell.Transform.Rotation = Quaternion.Euler(0f, bell.IdTeam != 0 ? FacingSide1 : 0f, 0f);
        currentBellThrowOut = null;
    }

    void ReleaseStars(float deltaTime)
    {
        // Made only when a star is done: the stars are looked at every update.
        List<TargetAndStar>? due = null;
        foreach (var record in targetsAndStars)
        {
            if (record.IsCompleted)
                (due ??= []).Add(record);
            else
                record.DoUpdate(deltaTime);
        }
        if (due is null)
            return;
        foreach (var record in due)
        {
            if (record.star.IsAlive() && record.star!.ActiveInHierarchy)
                starAttachEffect?.Despawn(record.star);
            RemoveActions(currentBuffsWhenStarAttach, [record.target]);
            if (starReturnProjectile is not null && bell is not null)
            {
                var back = (ProjectileAction)starReturnProjectile.DeepCopy();
                back.Act(bell, [record.target], null);
                currentStarReturnProjectiles.Add(back);
            }
            targetsAndStars.Remove(record);
            OnDoneStar?.Invoke(record);
        }
    }

    void ThrowIn()
    {
        if (bellThrowIn is not null && bell is not null)
        {
            currentBellThrowIn = (ThrowAction)bellThrowIn.DeepCopy();
            currentBellThrowIn.Act(bell, [bell], null);
        }
        allStarsCompleted = true;
        OnDoneAllStars?.Invoke();
    }

    public virtual void OnStarHitTargets(ICharacter caster, List<ICharacter> hits, Projectile projectile)
    {
        if (starAttachEffect is null)
            return;
        foreach (var hit in hits)
        {
            if (hit is not BaseCharacter unit)
                continue;
            var star = starAttachEffect.Spawn(unit.Transform, true, -1f);
            ApplyActions(currentBuffsWhenStarAttach, [unit]);
            targetsAndStars.Add(new(unit, star, starExistTime, 0f));
        }
    }

    public override void Exit(AbilityController controller)
    {
        SetActiveBellStarOnModel(true);
        foreach (var record in targetsAndStars)
        {
            RemoveActions(currentBuffsWhenStarAttach, [record.target]);
            OnDoneStar?.Invoke(record);
        }
        if (bell is not null)
        {
            RemoveActions(debuffsWhenOut, [bell]);
            ComeBack(bell);
        }
    }

    void GoAway(BaseCharacter unit)
    {
        (AwayUnchosen, AwayIgnored, AwayUnmoved) = (
            new __CCConst(Away, true),
            new __CCConst(Away, true),
            new __CCConst(Away, true)
        );
        unit.DoCantBeChosen(AwayUnchosen, this);
        unit.DoIgnored(AwayIgnored, this);
        unit.DoCantChangedPosition(AwayUnmoved, this);
    }

    void ComeBack(BaseCharacter unit)
    {
        unit.RemoveCantBeChosen(AwayUnchosen, this);
        unit.RemoveIgnored(AwayIgnored, this);
        unit.RemoveCantChangedPosition(AwayUnmoved, this);
    }

    public override void TurnOffVFX() { }

    /// <summary>Hooks a listener's handlers of a star's end and of the stars' targets, each once.</summary>
    public void Listen(Action<TargetAndStar> onDone, Action<List<ICharacter>> onDetect)
    {
        OnDoneStar -= onDone;
        OnDoneStar += onDone;
        OnDetectStarTargets -= onDetect;
        OnDetectStarTargets += onDetect;
    }

    /// <summary>Shows or hides the star that Bell carries on her model.</summary>
    public void SetActiveBellStarOnModel(bool active)
    {
        if (bell.OrNull()?.SceneObject.Children is [var model, ..] && model.Children is [_, var star, ..])
            star.SetActive(active);
    }

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> units) =>
        HeroActions.Apply(actions, bell, units);

    public void RemoveActions(List<KSkill.Action?> actions, List<ICharacter> units) =>
        HeroActions.Remove(actions, bell, units);
}
