namespace Ombrelis.Battle;

/// <summary>The flying part of a ranged basic attack, which hands its record to whom it touches.</summary>
[Unbuilt]
public partial class BaseProjectile : Component
{
    public string hitFxName = "";
    public float speed;
    public bool isHitFxRotate;
    public string dummyName = "";
    public BasicAttackData? hitInfo;

    public virtual void Init(SceneObject owner, SceneObject target) { }
}
