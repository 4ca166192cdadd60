namespace Ombrelis.Roster;

/// <summary>
/// Sonata's passive: friends who fall are brought back together a while after the first of them, with a share of their
/// HP and some fury, up to a number of friends for each start.
/// </summary>
public class SonataUltimate : BaseAbility, ISonata
{
    const int SonataId = 70;

    public ICharacter? _Sonata;

    /// <summary>The heroes whose first skill is set up again when they come back.</summary>
    public static List<int> IdHeroRebuffPassive => KExecuteUnit.IdHeroRebuffPassive;

    [Authored]
    public int maxResurrectedCount;

    [Authored]
    public int manaRestored;

    /// <summary>The share of its maximum HP a friend comes back with.</summary>
    [Authored]
    public float PercentMaxHp;

    /// <summary>Seconds from the first waiting death to the return.</summary>
    [Authored]
    public float WaitToReborn;

    [Authored]
    public VFXSettings? _Vfx;

    /// <summary>Raised after each friend is brought back.</summary>
    public System.Action<BaseCharacter>? OnResurrect;

    public int currentResurrectedCount;
    public float currentWaitToReborn;
    public List<BaseCharacter> waitToRebornList = [];

    System.Action<BaseCharacter>? onDead;

    System.Action<BaseCharacter> Dead => onDead ??= OnTeamateDead;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        waitToRebornList.Clear();
        (currentResurrectedCount, currentWaitToReborn) = (0, 0f);
        _Sonata = controller.Caster as ICharacter;
        if (_Sonata is not { } sonata)
            return;
        foreach (var unit in FinderCharacter.GetAllCharacter())
        {
            if (unit is not BaseCharacter friend || !MayReturn(friend, sonata))
                continue;
            friend.OnDead -= Dead;
            friend.OnDead += Dead;
        }
    }

    static bool MayReturn(BaseCharacter unit, ICharacter sonata) =>
        unit.Id != SonataId
        && unit != sonata
        && unit.IdTeam == sonata.IdTeam
        && !unit.IsGhosted
        && !KRulesFind.IsSuperMech(unit)
        && !unit.IsCurse
        && !unit.IsResurrectting
        && !KRulesFind.IsIllusion(unit);

    /// <summary>Each friend is taken once a start, while there is room.</summary>
    public void OnTeamateDead(BaseCharacter unit)
    {
        if (currentResurrectedCount < maxResurrectedCount && !unit.IsCurse)
        {
            currentResurrectedCount++;
            waitToRebornList.Add(unit);
        }
        unit.OnDead -= Dead;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || waitToRebornList.Count == 0)
            return;
        currentWaitToReborn += deltaTime;
        if (currentWaitToReborn < WaitToReborn)
            return;
        if (_Sonata is not CCharacter { IsDied: false } sonata)
        {
            _IsCompleted = true;
            return;
        }
        foreach (var unit in waitToRebornList)
        {
            if (unit.IsDied)
                Bring(sonata, unit);
        }
        currentWaitToReborn = 0f;
        waitToRebornList.Clear();
        if (currentResurrectedCount >= maxResurrectedCount)
            _IsCompleted = true;
    }

    void Bring(CCharacter sonata, BaseCharacter unit)
    {
        var under = BoardGeometryHexagon.KGridFromPoint(unit.Position);
        var cell = BoardSet.FreeSurround(unit.GridPoint, new Sort_SonataUltimate(under, sonata.IdTeam));
        BoardSet.Set(unit, cell);
        _Vfx?.Spawn(BoardGeometryHexagon.PointFromGrid(cell));
        unit.IsResurrectting = true;
        KExecuteUnit.OnResurrect(sonata, unit, cell, PercentMaxHp * unit.MaxHP);
        unit.IsResurrectting = false;
        unit.Fury = manaRestored;
        OnResurrect?.Invoke(unit);
    }

    public override void Exit(AbilityController controller)
    {
        if (_Sonata is null)
            return;
        foreach (var unit in FinderCharacter.GetAllCharacter())
        {
            if (unit is BaseCharacter friend && friend != _Sonata && friend.IdTeam == _Sonata.IdTeam)
                friend.OnDead -= Dead;
        }
    }

    public override void TurnOffVFX() { }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
