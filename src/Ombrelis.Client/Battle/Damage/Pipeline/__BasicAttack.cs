namespace KDamageAble;

/// <summary>The basic attack's slot among the damage pipeline's singletons; no rule of the battle reads it.</summary>
public sealed class __BasicAttack : Singleton<__BasicAttack>;
