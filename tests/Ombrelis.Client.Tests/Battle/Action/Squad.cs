namespace Ombrelis.Client.Tests.Battle;

/// <summary>Units with plain stats, and the small actions and visitors that tests hand to skills.</summary>
sealed class Squad : IDisposable
{
    readonly HeadlessHost host = new();

    public Squad() => RandomStream.Rules.Seed(1);

    public void Dispose() => host.Dispose();

    public static BaseCharacter Unit(string name, int team = 0, float attack = 100f, long maxHp = 1000)
    {
        var unit = new SceneObject(name).AddComponent<BaseCharacter>();
        // A unit's set-up makes its working attributes the ones that its health and fury are kept in.
        unit.AttributeRef = unit.charAttr;
        unit.IdTeam = team;
        unit.OriginAttackDamge = attack;
        unit.OriginAttackSpeed = 1f;
        unit.OriginPercentDamageDeal = 100f;
        unit.AttributeRef.baseAttr.maxHP = maxHp;
        unit.AttributeRef.currentHP = maxHp;
        unit.AttributeRef.atkRange = 3f;
        unit.CreateModifierSets();
        return unit;
    }
}

/// <summary>Remembers whom it was applied to and taken from.</summary>
sealed class Tally : KSkill.Action
{
    public List<ICharacter> Acted { get; } = [];
    public List<ICharacter> Removed { get; } = [];
    public List<IVisitor>? LastExtra { get; private set; }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        Acted.AddRange(targets);
        LastExtra = extra;
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) =>
        Removed.AddRange(targets);

    public override void Reset() { }

    /// <summary>Copies share the tally, so that a test sees what the copies that a skill made did.</summary>
    public override object DeepCopy() => this;
}

/// <summary>Adds a fixed extra to plain numbers and damage; when it names a unit, only to damage dealt to that unit.</summary>
sealed class DamageBonus(float extra, object? onlyFor = null) : IVisitor
{
    public float CalculateExtra(FlatValue value) => onlyFor is null ? extra : 0f;

    public float CalculateExtra(HealingValue value) => 0f;

    public float CalculateExtra(CCValue value) => 0f;

    public float CalculateExtra(TimerValue value) => 0f;

    public float CalculateExtra(DamagedHasVistior value) => onlyFor is null ? extra : 0f;

    public float CalculateExtra(ShieldValue value) => 0f;

    public float CalculateExtraWithData(FlatValue value, object? data) => extra;

    public float CalculateExtraWithData(HealingValue value, object? data) => 0f;

    public float CalculateExtraWithData(CCValue value, object? data) => 0f;

    public float CalculateExtraWithData(TimerValue value, object? data) => 0f;

    public float CalculateExtraWithData(DamagedHasVistior value, object? data) =>
        onlyFor is null || data == onlyFor ? extra : 0f;

    public float CalculateExtraWithData(ShieldValue value, object? data) => 0f;
}
