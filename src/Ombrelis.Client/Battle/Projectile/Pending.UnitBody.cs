namespace Ombrelis.Battle;

// Declared ahead of the projectiles for the large units that carry these.
public partial class ExtraCollider;
