namespace Ombrelis.Roster;

/// <summary>One volley of Dinger's rockets: odd volleys leave his right hand, even ones his left.</summary>
public class DingerParabolType : ParabolType
{
    /// <summary>The volley's number in its cast, from 1.</summary>
    public int IndexRocket;

    public SceneObject? Left;
    public SceneObject? Right;

    public override Vector3 PositionLaunched()
    {
        var hand = IndexRocket % 2 == 1 ? Right : Left;
        if (hand.OrNull() is not { } launcher)
            return base.PositionLaunched();
        // From the hand as it is unshaken: a hit's shake is only looks, and the rocket's flight is a rule.
        return Owner is BaseCharacter dinger ? dinger.Unshaken(launcher.Transform) : launcher.Transform.Position;
    }

    /// <summary>
    /// Launches this copy of a configured volley from the caster's hands at the targets, as the caster's volley number
    /// <paramref name="index"/>, each shot calling <paramref name="onHit"/> when it lands. The hands are the model's own
    /// unless <paramref name="hands"/> names them.
    /// </summary>
    public void Fire(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        int index,
        Action<ICharacter, List<ICharacter>, Projectile> onHit,
        (SceneObject? Left, SceneObject? Right)? hands = null
    )
    {
        Projectiles ??= [];
        Owner = caster;
        EntityMarked = caster as IEntity;
        IndexRocket = index;
        var model = (caster as Component)?.SceneObject.GetComponentInChildren<ChessPrefabTransformInformation>();
        (Left, Right) = hands ?? (model?.LeftHand?.SceneObject, model?.RightHand?.SceneObject);
        var shots = CreateNew(targets);
        SetupActionWhenOnHit(shots, onHit);
        Launch(shots);
        foreach (var shot in shots)
        {
            if (!Projectiles.Contains(shot))
                Projectiles.Add(shot);
        }
    }
}
