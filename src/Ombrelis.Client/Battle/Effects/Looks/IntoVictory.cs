namespace Ombrelis.Battle;

/// <summary>Plays the victory effect on a model while its animator stands in the victory state.</summary>
[Authored]
public sealed class IntoVictory : Component
{
    const string VictoryState = "Victory";
    const int BattleLayer = 8;
    const int InterfaceLayer = 5;
    static readonly Quaternion Upright = Quaternion.Euler(-90f, -90f, 0f);

    public VFXOnRig _EffectVictory = new();

    [Transient]
    public BaseCharacter? _Owner;

    [Transient]
    public EffectBehaviour? _CurrentEffect;

    Animator? animator;

    protected override void OnCreate()
    {
        animator = GetComponent<Animator>();
        animator?.StateEntered.Add(OnEntered);
        animator?.StateExited.Add(OnExited);
    }

    protected override void OnDestroy()
    {
        animator?.StateEntered.Remove(OnEntered);
        animator?.StateExited.Remove(OnExited);
    }

    public void OnStateEnter()
    {
        _Owner = GetComponentInParent<BaseCharacter>();
        ShowEffectVictory(Transform);
    }

    public void OnStateExit()
    {
        _EffectVictory.RemoveAll();
        _CurrentEffect = null;
    }

    void OnEntered(string state)
    {
        if (state == VictoryState)
            OnStateEnter();
    }

    void OnExited(string state)
    {
        if (state == VictoryState)
            OnStateExit();
    }

    /// <summary>A victory shown again while its effect still plays starts that effect over instead of adding one.</summary>
    void ShowEffectVictory(Transform model)
    {
        if (_Owner.OrNull() is { } owner)
        {
            if (!IsPlaying)
                _CurrentEffect = _EffectVictory
                    .Spawn(owner.Transform, false, owner.skinId)
                    ?.GetComponent<EffectBehaviour>();
            Restart(BattleLayer);
            return;
        }
        if (!IsPlaying)
            _CurrentEffect = _EffectVictory
                .SpawnInUI(model, false, SkinShown(model.SceneObject.Name))
                ?.GetComponent<EffectBehaviour>();
        Restart(InterfaceLayer);
    }

    bool IsPlaying => _CurrentEffect.OrNull() is { isCompleted: false };

    void Restart(int layer)
    {
        if (_CurrentEffect.OrNull() is not { } effect)
            return;
        effect.Transform.LocalRotation = Upright;
        DVGameObjectUtils.SetLayerRecursively(effect.SceneObject, layer);
        effect.Reset();
    }

    /// <summary>The last skin whose name holds the model's, for a model that screens show without a unit.</summary>
    static int SkinShown(string model) =>
        GameConfigManager.configHeroSkin.Records.FindLast(row => row.name.Contains(model, StringComparison.Ordinal))?.id
        ?? 0;
}
