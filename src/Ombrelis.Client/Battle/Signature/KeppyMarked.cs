namespace Ombrelis.Battle;

/// <summary>
/// Keepy's mark on a unit: while it lasts, hits on the unit by her and by the friends she had around her (or by anyone,
/// when the mark says so) cannot be dodged or blocked, and can kill it through immortality.
/// </summary>
public sealed class KeppyMarked
{
    public ICharacter Target;
    public bool All;

    /// <summary>The very list given at marking, so that friends added to one mark of a cast count for all of them.</summary>
    public List<ICharacter> CharactersCantDodge;

    public float TotalTime;
    public float CurrentTime;

    /// <summary>Whole seconds, a step behind <see cref="CurrentTime"/>.</summary>
    public float amount;

    public VFXSettings? VfxInTarget;
    public EffectBehaviour? _currentFx;

    public KeppyMarked(ICharacter target, List<ICharacter> friends, float totalTime, VFXSettings? vfx)
    {
        (Target, CharactersCantDodge, TotalTime, VfxInTarget) = (target, friends, totalTime, vfx);
        if (vfx is not null)
            _currentFx = vfx.Spawn(target._Transform, true).OrNull()?.GetComponent<EffectBehaviour>();
    }

    public bool CantDodge(ICharacter? attacker, ICharacter victim) =>
        ReferenceEquals(Target, victim) && (All || attacker is not null && CharactersCantDodge.Contains(attacker));

    public void ResetTimer()
    {
        CurrentTime = 0f;
        _currentFx.OrNull()?.Reset();
    }

    public void DoUpdate(float deltaTime)
    {
        if (CurrentTime > amount)
            amount += 1f;
        CurrentTime += deltaTime;
    }

    public void Despawn() => VfxInTarget?.RemoveAll();

    public bool IsCompledted() => TotalTime <= CurrentTime;
}
