namespace Ombrelis.Battle;

/// <summary>A frost on one unit: stacks toward an amount, and sets off its follow-up when full.</summary>
[Authored]
public partial class FrostEffect : ICloneable
{
    const float MarkerReach = 1.5f;
    const int SpinLoops = 999;

    public int Amount;

    /// <summary>Melee hits on the frozen unit by anyone but the caster add stacks too.</summary>
    public bool IsMeleeIncreaseStack;

    public VFXSettings effectInCaster = new();
    public VFXSettings VFXStack = new();
    public bool isStackRotate;
    public int StackRotateDuration;
    public int StackRotateSpeed;
    public float TimeExist;

    [Transient]
    public List<SceneObject> StackList = [];

    [Transient]
    public Transform? _RotatePoint;

    [Transient]
    public SceneObject? StackHolder;

    [Transient]
    public float _CurrentTime;

    [Transient]
    public int current;

    [Transient]
    public ICharacter? target;

    [Transient]
    public FrostAction? Owner;

    [Transient]
    public System.Action<IAbilityExecuter, ICharacter, List<IVisitor>?>? Act;

    // This frost's own look and markers, with the outing of each: the copies of one template share its settings, and a
    // pooled object that ran out may be another frost's by now.
    SceneObject? look;
    long lookTicket;
    List<long> markerTickets = [];

    public float CurrentTime
    {
        get => _CurrentTime;
        set => _CurrentTime = value;
    }

    public void Setup(int amount, ICharacter unit, bool isMele)
    {
        (target, Amount, CurrentTime) = (unit, amount, 0f);
        if (unit is CCharacter body)
            InitStack(body, 0, Amount);
        current = 0;
        IsMeleeIncreaseStack = isMele;
        if (isMele && unit is CCharacter melee)
            melee.OnTakeDameByMeleeAttack += onTakeMele;
    }

    public void IncreaseStack()
    {
        if (isStackRotate && current < StackList.Count && StackList[current].IsAlive())
            StackList[current].SetActive(true);
        current++;
    }

    public bool IsTrigger() => current == Amount;

    public void ResetStack() => current = 0;

    public void ResetTimer() => CurrentTime = 0f;

    public void UpdateEffect(float deltaTime) => CurrentTime += deltaTime;

    public bool IsOverTime() => CurrentTime >= TimeExist;

    public void RemoveVisualStack()
    {
        for (var i = 0; i < StackList.Count; i++)
        {
            if (StackList[i].IsAlive() && BattlePool.Current.TicketOf(StackList[i]) == markerTickets[i])
                StackList[i].Destroy();
        }
        StackList.Clear();
        markerTickets.Clear();
        StackHolder.OrNull()?.Destroy();
        StackHolder = null;
    }

    /// <summary>Shows the frost's look on its unit, for as long as the look itself lasts.</summary>
    public void ShowLook(ICharacter unit)
    {
        HideLook();
        look = effectInCaster.Spawn(unit._Transform, true);
        lookTicket = BattlePool.Current.TicketOf(look);
    }

    /// <summary>Takes this frost's own look away, leaving the looks of the other frosts of the template alone.</summary>
    public void HideLook()
    {
        if (look.IsAlive() && BattlePool.Current.TicketOf(look) == lookTicket)
            effectInCaster.Despawn(look);
        look = null;
    }

    /// <summary>A copy whose markers and hooks are its own.</summary>
    public object Clone()
    {
        var copy = (FrostEffect)MemberwiseClone();
        (copy.StackList, copy.markerTickets) = ([], []);
        (copy.StackHolder, copy._RotatePoint, copy.look) = (null, null, null);
        return copy;
    }

    /// <summary>A ring of markers spinning round the unit, one shown per stack.</summary>
    public void InitStack(CCharacter unit, int index, int count)
    {
        if (!isStackRotate || count <= 0)
            return;
        StackHolder = new SceneObject("StackHolder");
        StackHolder.SetParent(unit.SceneObject);
        StackHolder.Transform.Position = unit.Transform.Position;
        _RotatePoint = StackHolder.Transform;
        if (StackRotateSpeed != 0)
            _RotatePoint
                .TweenSpin(new(0f, 360f * StackRotateDuration, 0f), 360f * (StackRotateDuration / StackRotateSpeed))
                .SetLoops(SpinLoops);
        var step = 360 / count + 1;
        var forward = unit.Transform.Forward * MarkerReach;
        for (var i = 0; i < count; i++)
        {
            if (VFXStack.Spawn(_RotatePoint, false) is not { } marker)
                continue;
            StackList.Add(marker);
            markerTickets.Add(BattlePool.Current.TicketOf(marker));
            marker.SetActive(i == 0);
            var turned = Quaternion.AngleAxis(step * index, Vector3.Up);
            marker.Transform.LocalPosition = turned * new Vector3(forward.X, MarkerReach, forward.Z);
            index = Math.Min(index + 1, Amount);
        }
    }

    /// <summary>Anyone but the caster hitting the frozen unit in melee adds a stack.</summary>
    public void onTakeMele(CCharacter attacker, CCharacter victim)
    {
        var caster = Owner?.casterCaching;
        if (ReferenceEquals(attacker, caster))
            return;
        IncreaseStack();
        if (current != Amount)
            return;
        if (caster is not null)
            Act?.Invoke(caster, victim, (caster as CCharacter)?.GetPowerSpellFactor());
        var frosts = AbilityManager.Instance.OrNull()?.FrostManager;
        frosts?.InvokeAfterActToTarget(victim);
        victim.OnTakeDameByMeleeAttack -= onTakeMele;
        frosts?.RemoveFrost(victim);
        HideLook();
    }
}
