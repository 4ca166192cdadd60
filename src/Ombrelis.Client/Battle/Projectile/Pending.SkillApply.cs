namespace KSkill;


/// <summary>One shot of a projectile skill.</summary>
[Unbuilt]
public partial class Projectile
{
}
