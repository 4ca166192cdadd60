namespace Ombrelis.Battle;

/// <summary>A ballista's bolt, which may fly on through the units it hits.</summary>
[Unbuilt]
public class BallistaProjectile : BaseProjectile
{
    [Unbuilt]
    public bool IsDestroyWhenHit = true;
}
