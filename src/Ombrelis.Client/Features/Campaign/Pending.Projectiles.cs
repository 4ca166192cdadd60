namespace Ombrelis.Features.Campaign;

/// <summary>A hero of the idle battle on the campaign map.</summary>
[Unbuilt]
public partial class IdleHeroBehaviour : Component
{
    [Unbuilt]
    public void OnTakeDamage(int damage, bool isCrit) { }
}
