namespace Ombrelis.Battle;

/// <summary>Mana for its owner every few seconds; at its death, what it held is shared among its allies.</summary>
public sealed class ArtifactTalaria : BaseArtifact, ISonataNothingTodo
{
    const int MostPasses = 10;

    [Authored]
    public int ManaPerTick;

    [Authored]
    public int Tick;

    [Authored]
    public bool IsManaBeSharedWhenDead;

    public CCProgress _Timer = new();
    public BaseCharacter? _Owner;
    public AbilityController? _AbilityController;

    public override void Initialize(AbilityController controller)
    {
        _Timer = new(Tick);
        _AbilityController = controller;
        _IsCompleted = false;
        Hook(controller.Caster as BaseCharacter);
    }

    void Hook(BaseCharacter? unit)
    {
        _Owner = unit;
        if (unit is null || !IsManaBeSharedWhenDead)
            return;
        unit.OnRealDead -= ManaShared;
        unit.OnRealDead += ManaShared;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (controller.owner is not CCharacter { IsDied: false } owner)
            return;
        _Timer.currentTime += deltaTime;
        if (_Timer.currentTime < Tick)
            return;
        _Timer.currentTime = 0f;
        ManaData mana = new(ManaPerTick);
        ManaReceiveSystem.Result(owner, ref mana, false);
    }

    void ManaShared(CCharacter dead)
    {
        dead.OnRealDead -= ManaShared;
        Share(dead, ArtifactTeams.Allies(dead));
    }

    /// <summary>The dead owner's fury, in equal shares, to allies until each is full, the pool is dry or ten passes.</summary>
    public static void Share(CCharacter dead, List<CCharacter> allies)
    {
        var pool = (int)MathF.Floor(dead.Fury);
        if (allies.Count > 0 && pool >= 1)
        {
            var share = pool / allies.Count;
            for (var pass = 0; pass < MostPasses && allies.Count > 0 && pool >= 1; pass++)
            {
                for (var i = 0; i < allies.Count; )
                {
                    var ally = allies[i];
                    var room = (int)Math.Max(ManaReceiveSystem.MANA_MAX - ally.Fury, 0f);
                    var leaves = room >= 1 && room <= share;
                    // A dry pool still hands the rest of the pass their nothing: each gift is a change of fury.
                    var give = leaves ? Math.Min(room, pool) : Math.Min(share, pool);
                    ManaData mana = new(give);
                    ManaReceiveSystem.Result(ally, ref mana, false);
                    pool -= give;
                    if (leaves)
                        allies.RemoveAt(i);
                    else
                        i++;
                }
            }
        }
        dead.Fury = 0f;
    }

    public override void Exit(AbilityController controller)
    {
        if (_Owner.OrNull() is { } owner)
            owner.OnRealDead -= ManaShared;
    }

    public override void SwitchCaster(CCharacter newCaster)
    {
        if (!IsManaBeSharedWhenDead)
            return;
        if (_Owner is not null)
            _Owner.OnRealDead -= ManaShared;
        Hook(newCaster as BaseCharacter);
    }

    /// <summary>A revival is none of the artifact's concern.</summary>
    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
