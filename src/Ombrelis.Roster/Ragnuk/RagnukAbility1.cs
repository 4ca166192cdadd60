namespace Ombrelis.Roster;

/// <summary>
/// Ragnuk's shrines: stone idols rise on random cells inside the board's border, two at once, more at every cool-down
/// and, at level 2, at every hero's death. Once armed, the first unit found on a shrine's cell uses it up: an ally is
/// healed, an enemy is struck and, at level 3, stunned.
/// </summary>
public class RagnukAbility1 : BaseAbility, ISonata
{
    const string HeroDied = "OnHeroDied";
    const int Rows = ChessBoardHexagon.ROW;
    const int Columns = ChessBoardHexagon.COLUMN;

    [Authored]
    public int AmountShrine;

    [Authored]
    public float CooldownToRaiseShrine;

    /// <summary>In the shrines' own time, which runs twice as fast as the battle's.</summary>
    [Authored]
    public float TimeDelayToRaise;

    [Authored]
    public FlatValue PercentDamagedOrHeal = new(0f);

    [Authored]
    public CreateDamage? Damaged;

    [Authored]
    public BuffHpBasedOnOwnerHp? BuffHP;

    [Authored]
    public VFXSettings ShrineVFX = new();

    [Authored]
    public float Interval;

    [Authored]
    public bool IsLevel2;

    [Authored]
    public bool IsLevel3;

    [Authored]
    public float StunTime;

    /// <summary>Kept with the designer's values; no rule reads it.</summary>
    [Authored]
    public int MaxShrine;

    public float _Cooldown;
    public float _CurrentTime;
    public int _counterInterval;
    public int _CurrentShrine;
    public List<Shrine> _Shrines = [];

    /// <summary>Inner cells without a shrine, each as column x rows + row.</summary>
    public List<int> ListNotExists = [];

    public ICharacter? _Owner;

    /// <summary>The unit, the ability's controller, and whether the unit was Ragnuk's ally.</summary>
    public System.Action<CCharacter, AbilityController, bool>? OnShrineTriggered;

    bool listening;
    Action<BusMessage>? onDied;
    System.Action<CCharacter>? onEnd;

    Action<BusMessage> OnDied => onDied ??= AnotherDead;
    System.Action<CCharacter> OnEnd => onEnd ??= EndAbility;

    public sealed class Shrine(Vector2Int grid, SceneObject? vfx)
    {
        public Vector2Int Grid = grid;
        public float TimeExists;
        public SceneObject? VFX = vfx;

        public void Update(float step) => TimeExists += step;
    }

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (RagnukAbility1)base.DeepCopy();
        copy.Damaged = Damaged?.DeepCopy() as CreateDamage;
        copy.BuffHP = BuffHP?.DeepCopy() as BuffHpBasedOnOwnerHp;
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        _CurrentShrine = 0;
        _CurrentTime = 0f;
        _counterInterval = 0;
        _Cooldown = 0f;
        _Shrines = [];
        _IsCompleted = false;
        _Owner = controller._CharacterOwner;
        ListNotExists = [];
        for (var column = 1; column <= Columns - 2; column++)
        {
            for (var row = 1; row <= Rows - 2; row++)
                ListNotExists.Add(column * Rows + row);
        }
        if (IsLevel2)
            Listen(true);
        RaiseShrine();
        RaiseShrine();
        if (_Owner is CCharacter owner)
            owner.OnRealDead += OnEnd;
    }

    void Listen(bool on)
    {
        if (on == listening)
            return;
        if (on)
            MessageBus.Subscribe(HeroDied, OnDied);
        else
            MessageBus.Unsubscribe(HeroDied, OnDied);
        listening = on;
    }

    public Vector2Int FindMiddleGrid()
    {
        var index = RandomStream.Rules.Range(0, ListNotExists.Count);
        var number = ListNotExists[index];
        ListNotExists.RemoveAt(index);
        return new Vector2Int(Math.Min(Columns - 1, number / Rows), Math.Min(Rows - 1, number % Rows));
    }

    public bool CheckExists(Vector2Int cell) =>
        _Shrines.Exists(shrine => (shrine.Grid.x, shrine.Grid.y) == (cell.x, cell.y));

    public void RaiseShrine()
    {
        if (BoardSet.Current is not { } board)
            return;
        for (var i = 0; i < AmountShrine && ListNotExists.Count > 0; i++)
        {
            var cell = FindMiddleGrid();
            var fx = ShrineVFX.Spawn(board[cell].Position);
            _Shrines.Add(new Shrine(cell, fx));
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (_Owner is null || !_Owner.IsAlive())
            _IsCompleted = true;
        _CurrentTime += deltaTime;
        if (_Cooldown > CooldownToRaiseShrine)
        {
            RaiseShrine();
            _Cooldown = 0f;
        }
        if (_CurrentTime > Interval * _counterInterval)
        {
            _counterInterval++;
            CheckShrines(controller);
        }
        // The shrines' clock gains the step a second time; the raise cool-down only once.
        _CurrentTime += deltaTime;
        _Cooldown += deltaTime;
    }

    void CheckShrines(AbilityController controller)
    {
        if (BoardSet.Current is not { } board)
            return;
        for (var i = 0; i < _Shrines.Count; )
        {
            var shrine = _Shrines[i];
            shrine.Update(Interval);
            if (shrine.TimeExists > TimeDelayToRaise && board[shrine.Grid].chessCharacter is { } unit)
            {
                Trapped(unit, controller);
                _CurrentShrine++;
                ShrineVFX.Despawn(shrine.VFX);
                ListNotExists.Add(shrine.Grid.x * Rows + shrine.Grid.y);
                _Shrines.RemoveAt(i);
                continue;
            }
            i++;
        }
    }

    public void Trapped(CCharacter unit, AbilityController controller)
    {
        // The heal and the strike are the designer's to set: a trigger uses them untested.
        if (_Owner is not CCharacter owner)
            return;
        var caster = controller.Caster!;
        // A mesmerized Ragnuk's shrines serve the other side, whichever side he stands on.
        var side = FinderCharacter.EffectiveTeam(owner);
        var power = owner.GetPowerSpellFactor();
        var ally = unit.IdTeam == side;
        if (ally)
            BuffHP!.Act(caster, [unit], power);
        else
        {
            Damaged!.Act(caster, [unit], power);
            if (IsLevel3)
                unit.DoStun(new CCValueTimer(StunTime), caster);
        }
        OnShrineTriggered?.Invoke(unit, controller, ally);
    }

    /// <summary>Ragnuk's attack times the designer's share, with the given modifiers.</summary>
    public virtual float CalculateFlatValueFromAttribute(CCharacter caster, List<IVisitor>? extra) =>
        caster.AttackDamage * PercentDamagedOrHeal.Accept(extra) / 100f;

    public void AnotherDead(BusMessage message)
    {
        if (message.Data is SceneObject body && body.GetComponent<BaseCharacter>() is not null)
            RaiseShrine();
    }

    public void EndAbility(CCharacter unit)
    {
        _IsCompleted = true;
        unit.OnRealDead -= OnEnd;
    }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell)
    {
        if (!ReferenceEquals(resurrected, _Owner))
            return;
        AbilityManager.AddExtraAbility(resurrected, this)?.StartAbility();
    }

    public override void Exit(AbilityController controller)
    {
        _CurrentShrine = 0;
        _CurrentTime = 0f;
        _counterInterval = 0;
        _Cooldown = 0f;
        // A shrine's effect stands at a cell, where the record does not keep it: each is put out by hand.
        foreach (var shrine in _Shrines)
            ShrineVFX.Despawn(shrine.VFX);
        _Shrines = [];
        ShrineVFX.RemoveAll();
        if (IsLevel2)
            Listen(false);
    }

    public override void TurnOffVFX() => ShrineVFX.RemoveAll();

    protected override void OnDestroy()
    {
        if (IsLevel2)
            Listen(false);
    }
}
