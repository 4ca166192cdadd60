namespace Ombrelis.Battle;

/// <summary>A side's pet: it gains mana in battle and casts its ultimate when full. It is not a unit.</summary>
public sealed class PetController : Component, IAbilityExecuter
{
    const float CastSeconds = PetFSM.CastSeconds;

    public GameManager? gameManager;
    SimpleNavigation? navi;
    Animator? _animator;
    PetAnimatorController? petAnimator;
    BoxCollider? _collider;

    public int IdTeam { get; set; }

    public PetData petData = new();
    public readonly PetFSM sfm = new();
    public float currMana;
    public float MAX_MANA = 100f;
    public float REGEN_MANA = 7.5f;
    public Vector3 originPos;
    public Vector3 targetPos;

    /// <summary>The mana as a share of a cast; it may pass 1.</summary>
    public event Action<float>? UpdateMPPercent;

    public BasePetAbility? abilityUltimate;
    public BasePetAbility? abilityPassive;
    public readonly List<BasePetAbility> abilityUltimates = [];

    /// <summary>Raised with the ultimate at every cast, before it starts.</summary>
    public event Action<BasePetAbility>? OnUseUltimate;

    public GamePhase phase = GamePhase.NONE;

    // Every cast of a battle uses this one ultimate, which keeps its latest values. A new battle takes a fresh copy: a
    // fight is a function of its line-ups and seed, so nothing of an earlier battle may carry into it.
    BasePetAbility? battleUltimate;

    public SimpleNavigation Navigation => navi ??= SceneObject.GetOrAddComponent<SimpleNavigation>();

    public Animator? Animator => _animator ??= SceneObject.GetComponentInChildren<Animator>();

    public PetAnimatorController PetAnimator => petAnimator ??= SceneObject.GetOrAddComponent<PetAnimatorController>();

    public BoxCollider? Collider => _collider ??= SceneObject.GetComponent<BoxCollider>();

    public bool IsPlayer => SceneObject.Tag == GameTag.Player;

    public Vector3 Position => IsDestroyed ? Vector3.Zero : Transform.Position;

    public Transform? _Transform => IsDestroyed ? null : Transform;

    /// <summary>Builds the pet's data, takes its side from its tag and stands it idle.</summary>
    public void Init(GameManager gameManager, BattlePetData data)
    {
        petData = new(data);
        this.gameManager = gameManager;
        IdTeam = IsPlayer ? 0 : 1;
        PetAnimator.OnForceIdle();
        _ = Navigation;
        originPos = targetPos = Transform.Position;
        sfm.Init(this);
    }

    protected override void OnUpdate()
    {
        if (gameManager is not { } game)
            return;
        if (game.gamePhase != phase)
        {
            phase = game.gamePhase;
            ChangedPhase(phase);
        }
        if (game.IsBattlePhase)
        {
            currMana += Time.Delta * REGEN_MANA;
            UpdateMPPercent?.Invoke(currMana / MAX_MANA);
        }
        sfm.Update();
        StepUltimates();
        if (game.IsBattlePhase)
            abilityPassive?.Update();
    }

    // An ultimate that completes during its update is let go on the next step.
    void StepUltimates()
    {
        List<BasePetAbility>? done = null;
        foreach (var ultimate in abilityUltimates)
        {
            if (ultimate.isCompleted)
                (done ??= []).Add(ultimate);
            else
                ultimate.Update();
        }
        foreach (var ultimate in done ?? [])
        {
            ultimate.Exit();
            abilityUltimates.Remove(ultimate);
        }
    }

    public void ChangedPhase(GamePhase changed)
    {
        switch (changed)
        {
            case GamePhase.END:
                EndBattle();
                break;
            case GamePhase.BATTLE:
                StartBattle();
                break;
            case GamePhase.PREPARE:
                currMana = 0f;
                UpdateMPPercent?.Invoke(0f);
                break;
        }
    }

    public void StartBattle()
    {
        abilityUltimates.Clear();
        battleUltimate = null;
        var pet = petData.battlePetData.id;
        abilityPassive = BasePetAbility.LoadAbility(pet, pet + "_Passive");
        abilityPassive?.Initialize(this, Team(IdTeam), Team(IdTeam == 0 ? 1 : 0));
    }

    public void EndBattle() => abilityPassive?.Exit();

    public void EntryIdle()
    {
        PetAnimator.OnStartIdle();
        UpdateMPPercent?.Invoke(0f);
    }

    public void EntryActiveSkill()
    {
        PetAnimator.OnStartIdle();
        sfm.CastingTime = CastSeconds;
        PetAnimator.OnStartPerformSkill(CastSeconds);
        currMana = 0f;
        sfm.isBlockByAction = true;
        var pet = petData.battlePetData.id;
        if ((battleUltimate ??= BasePetAbility.LoadAbility(pet, pet + "_Ultimate")) is not { } ultimate)
            return;
        abilityUltimate = ultimate;
        ultimate.isCompleted = false;
        OnUseUltimate?.Invoke(ultimate);
        abilityUltimates.Add(ultimate);
        ultimate.Initialize(this, Team(IdTeam), Team(IdTeam == 0 ? 1 : 0));
    }

    /// <summary>Nothing happens while a cast runs; the state machine counts the cast down itself.</summary>
    public void UpdateActiveSkill() { }

    /// <summary>Ends the cast's perform animation.</summary>
    public void ExitActiveSkill() => PetAnimator.OnEndPerformSkill();

    public void UpdateMana(float mana)
    {
        currMana = mana;
        UpdateMPPercent?.Invoke(currMana / MAX_MANA);
    }

    static List<ICharacter> Team(int idTeam) => [.. FinderCharacter.FindBasedOnIdTeam(idTeam)];
}
