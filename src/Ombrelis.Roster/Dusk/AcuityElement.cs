namespace Ombrelis.Roster;

/// <summary>
/// Javelin settings of Dusk's first skill and, copied member by member, the javelins stuck in one target: their
/// number, how long since the first, and the skull effect that shows them.
/// </summary>
[Authored]
public class AcuityElement
{
    const int SecondSkullAt = 3;
    const int ThirdSkullAt = 5;

    /// <summary>Shared by every copy of one settings record.</summary>
    public VFXSettings? JavelinFX;

    [Transient]
    public int _CurrentJavelin;

    [Transient]
    public ICharacter? target;

    public int Amount;

    [Transient]
    public ICharacter? Owner;

    public float TotalTime;

    [Transient]
    public float _CurrentTime;

    [Transient]
    public SceneObject? javelin;

    [Transient]
    public EffectBehaviour? javelinEffectBeh;

    [Transient]
    public Component? Dummy;

    public AcuityElement() { }

    public AcuityElement(int Amount, float TotalTime, ICharacter target, ICharacter Owner) =>
        Setup(Amount, TotalTime, target, Owner);

    public AcuityElement Clone() => (AcuityElement)MemberwiseClone();

    public void Setup(int Amount, float TotalTime, ICharacter target, ICharacter Owner)
    {
        (this.Amount, this.TotalTime, this.target, this.Owner) = (Amount, TotalTime, target, Owner);
        (_CurrentJavelin, _CurrentTime) = (0, 0f);
        Dummy = (target as Component)?.SceneObject.GetComponentInChildren<ChessPrefabTransformInformation>();
    }

    /// <summary>Adds one javelin; the first shows the skull effect, the third and fifth light its second and third skull.</summary>
    public void IncreaseStack(ICharacter? hitTarget, string? first, string second, string third)
    {
        var before = _CurrentJavelin;
        _CurrentJavelin++;
        if (hitTarget is null)
            return;
        if (before == 0 && !hitTarget.IsDied)
        {
            ShowFirst(hitTarget, second, third);
            return;
        }
        if (_CurrentJavelin == SecondSkullAt)
            Show(second, true);
        else if (_CurrentJavelin == ThirdSkullAt)
            Show(third, true);
    }

    public bool IsTrigger() => _CurrentJavelin >= Amount || _CurrentTime > TotalTime || target is null || target.IsDied;

    void ShowFirst(ICharacter hitTarget, string second, string third)
    {
        var fx = JavelinFX?.Spawn(hitTarget._Transform, false);
        if (fx is null)
            return;
        javelinEffectBeh = fx.GetComponent<EffectBehaviour>();
        Show(second, false);
        Show(third, false);
    }

    void Show(string part, bool visible)
    {
        if (javelinEffectBeh.OrNull()?.SceneObject is not { } effect || string.IsNullOrEmpty(part))
            return;
        foreach (var child in effect.SelfAndDescendants(true))
        {
            if (child.Name == part)
            {
                child.SetActive(visible);
                return;
            }
        }
    }
}
