namespace Ombrelis.Battle;

/// <summary>The base of every battle unit: who and where it is, and its stats under their timed modifiers.</summary>
public partial class CCharacter
    : Component,
        ICharacter,
        IAttack,
        IVictim,
        IMathfGeo,
        ICResistDebuff,
        IEntityWorld,
        IDamagedAble
{
    static readonly Vector3 Nowhere = new(-999f, -999f, -999f);

    /// <summary>Marks a unit of the player's side for the skills that ask.</summary>
    public bool isPlayer;

    public CharacterAttribute AttributeRef { get; set; } = new();

    public SkillController? skillController;

    public int UDID { get; set; }
    public virtual int Id { get; set; }
    public int IdTeam { get; set; }
    public float radius { get; set; } = 0.5f;
    public virtual Vector2Int GridPoint { get; set; }
    public virtual bool IsDied { get; set; }
    public virtual bool IsResurrectting { get; set; }

    /// <summary>A cursed unit is not resurrected.</summary>
    public virtual bool IsCurse { get; set; }

    public bool IsJumping { get; set; }

    public Vector3 Position => IsDestroyed ? Nowhere : Transform.Position;
    public Transform? _Transform => IsDestroyed ? null : Transform;
    public float Speed => MovementSpeed;

    private protected BaseAttribute Base => AttributeRef.baseAttr;

    public virtual bool IsAlive() => !IsDied;

    public virtual bool IsTargetable() => !IsDied && !IsCantBeChosen;

    public virtual bool BeTargetedByNormalAttack() => !IsDied && !IsResurrectting;

    /// <summary>A plain unit takes no part in a buff's own steps.</summary>
    public void ApplyAction(Buff buff) { }

    public void ApplyBuff(Buff buff) { }

    public bool Preprocess(KSkill.Action action) => true;

    public bool CheckCanImmune() => true;
}
