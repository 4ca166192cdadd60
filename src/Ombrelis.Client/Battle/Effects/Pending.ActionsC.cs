namespace Ombrelis.Battle;

public partial class BaseProjectile
{
    /// <summary>The unit that fired it.</summary>
    [Unbuilt]
    public BaseCharacter? selfCharacter;
}
