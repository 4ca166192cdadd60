namespace Ombrelis.Battle;

/// <summary>A race synergy of one side; it casts its tier's ability for its team.</summary>
public partial class RaceActivate : GenusActivationCondition<ERace>, IAbilityExecuter
{
    public RaceActivate() { }

    public RaceActivate(ERace race, List<(int threshold, string ability)> tiers)
        : base(race, tiers) { }

    public virtual int IdTeam { get; set; }

    public virtual Vector3 Position => Vector3.Zero;

    public virtual Transform? _Transform => null;

    /// <summary>Demons answer only to an exact tier: one demon more than a threshold switches the synergy off.</summary>
    public override bool BeDisable<U>(_Filter<ERace, U> filter) =>
        _Genus == ERace.Demon && filter[ERace.Demon] != AmontCurrentActive;
}

/// <summary>A class synergy of one side; it casts its tier's ability for its team.</summary>
public partial class ClassActivate : GenusActivationCondition<EClass>, IAbilityExecuter
{
    public ClassActivate(EClass clazz, List<(int threshold, string ability)> tiers)
        : base(clazz, tiers) { }

    public virtual int IdTeam { get; set; }

    public virtual Vector3 Position => Vector3.Zero;

    public virtual Transform? _Transform => null;

    /// <summary>Readies the running copy of the ability this synergy starts, before its first tick.</summary>
    public virtual void Prepare(AbilityController controller) { }
}
