using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Lynn's signature: the friends she picks at the start lend her strength, once for each of them still standing, and
/// they and Lynn are buffed as a team, one way when she starts in her side's front row and another behind it.
/// </summary>
public sealed class LynnSign0 : BaseSignature
{
    /// <summary>The front row of each side, counted from the left side's back.</summary>
    const int LeftFrontRow = 2;

    const int RightFrontRow = 4;

    [Authored]
    public TargetBehaviour? targetsFinder;

    [Authored]
    public List<KSkill.Action?> inFrontBuffsForWholeTeam = [];

    [Authored]
    public List<KSkill.Action?> inBackBuffsForWholeTeam = [];

    [Authored]
    public List<KSkill.Action?> buffs2ForLynn = [];

    public bool inFront;
    public int currentTargetsCount;
    public BaseCharacter? lynn;
    public Vector2Int startGridPoint;
    public List<ICharacter> targets = [];
    public List<ICharacter> wholeTeam = [];

    // A friend brought back keeps its hook, so its second fall must not count again.
    readonly HashSet<ICharacter> fallen = new(ReferenceEqualityComparer.Instance);

    System.Action<CCharacter>? onDead;

    System.Action<CCharacter> Dead => onDead ??= OnTargetDead;

    public override void Initialize(AbilityController controller)
    {
        lynn = controller.owner as BaseCharacter;
        if (lynn is null)
            return;
        // An action keeps the units it touched: the signature acts with copies of its own.
        (inFrontBuffsForWholeTeam, inBackBuffsForWholeTeam, buffs2ForLynn) = (
            KScriptableObject.CopyAll(inFrontBuffsForWholeTeam),
            KScriptableObject.CopyAll(inBackBuffsForWholeTeam),
            KScriptableObject.CopyAll(buffs2ForLynn)
        );
        startGridPoint = lynn.GridPoint;
        targets = targetsFinder?.Func(lynn, lynn.Position) ?? [];
        currentTargetsCount = targets.Count;
        fallen.Clear();
        foreach (var unit in targets)
            if (unit is CCharacter body)
            {
                body.OnRealDead -= Dead;
                body.OnRealDead += Dead;
            }
        wholeTeam = [.. targets, lynn];
        CheckInfrontOrBack();
        ApplyBuffs2ForLynn();
        ApplyBuffForTeam();
    }

    public void CheckInfrontOrBack() =>
        inFront = lynn is not null && startGridPoint.y == (lynn.IdTeam == 0 ? LeftFrontRow : RightFrontRow);

    public void OnTargetDead(CCharacter unit)
    {
        if (!fallen.Add(unit))
            return;
        currentTargetsCount--;
        RemoveBuffs2FromLynn();
        ApplyBuffs2ForLynn();
    }

    /// <summary>Takes her own buffs off and gives them again while she lives.</summary>
    public void OnResurrect(ICharacter unit)
    {
        if (lynn is not { IsDied: false })
            return;
        RemoveBuffs2FromLynn();
        ApplyBuffs2ForLynn();
    }

    public void ApplyBuffs2ForLynn()
    {
        if (lynn is null)
            return;
        for (var i = 0; i < currentTargetsCount; i++)
            HeroActions.Apply(buffs2ForLynn, lynn, [lynn]);
    }

    public void RemoveBuffs2FromLynn()
    {
        if (lynn is not null)
            HeroActions.Remove(buffs2ForLynn, lynn, [lynn]);
    }

    public void ApplyBuffForTeam() =>
        HeroActions.Apply(inFront ? inFrontBuffsForWholeTeam : inBackBuffsForWholeTeam, lynn, wholeTeam);

    public void RemoveBuffFromTeam() =>
        HeroActions.Remove(inFront ? inFrontBuffsForWholeTeam : inBackBuffsForWholeTeam, lynn, wholeTeam);

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (lynn is null || !lynn.IsAlive())
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller)
    {
        foreach (var unit in wholeTeam)
            if (unit is CCharacter body)
                body.OnRealDead -= Dead;
        RemoveBuffs2FromLynn();
        RemoveBuffFromTeam();
    }

    public override void Clear() { }
}
