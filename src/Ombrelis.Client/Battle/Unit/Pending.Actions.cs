namespace Ombrelis.Battle;

public partial class AIController
{
    /// <summary>Flies instead of the unit's own projectile, once.</summary>
    [Unbuilt]
    public string ProjectileTempChange = "";

    [Unbuilt]
    public int Id => Character.Id;

    [Unbuilt]
    public bool IsBoss => false;
}
