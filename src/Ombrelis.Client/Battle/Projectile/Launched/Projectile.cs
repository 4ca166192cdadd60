/*
 * Holds a launched projectile's state and drives it from the shared Timer. Launch records the
 * settings and sets status to Launching; from then on Step acts on status once per tick: SetOff
 * places the projectile, Fly and Contact carry the flight, and Finish returns it to Idle. The
 * component must be enabled before Launch, because OnEnable resets status to Idle. Instances are
 * reused, so Launch also clears the counts and contacts of the previous flight.
 */
namespace Ombrelis.Battle.Launched;

/// <summary>A projectile that content describes by move type, lifetime, collision size and target filter.</summary>
public partial class Projectile : Component
{
    public enum ProjectileStatus
    {
        Idle = 0,
        Launching = 1,
        Flying = 2,
        End = 3,
    }

    /// <summary>
    /// ContactObject is null when the lifetime ran out instead of something being reached.
    /// </summary>
    public record struct CollisionInfo(Vector3 Point, Vector3 Normal, SceneObject? ContactObject);

    public ProjectileData Data = new();
    public ProjectileMoveType moveType;
    public BaseCharacter? launcherCharacter;
    public Vector3 launchingPosition;
    public Vector3 targetPosition;
    public SceneObject? targetGameObject;
    public Action<SceneObject?>? OnHitAction;
    public float DistanceFromLaunchingToTarget;

    /// <summary>Nothing reads it: a launch takes its reach from the data's "max_distance_can_fly".</summary>
    public float MaxDistanceCanFly = float.MaxValue;
    public int amountCollided;
    public int MaxCollide = int.MaxValue;
    public Vector3 flyThroughDirection;

    /// <summary>The controllers of the units already hit.</summary>
    public List<AIController> contacts = [];

    public ProjectileStatus status;
    public CollisionInfo collisionInfo;
    public float timeStartLaunch;
    public float collisionTestSqrDistance;
    public float collisionCurrentTest;
    public bool isLookAt;

    /// <summary>The flight effect. Effects named by id play nothing here, so it stays absent.</summary>
    public SceneObject? objEff;

    /// <summary>
    /// Kept so that OnEnable and OnDisable add and remove the same delegate.
    /// </summary>
    Action<float>? tick;

    protected override void OnEnable()
    {
        status = ProjectileStatus.Idle;
        if (Timer.IsInstanceValid)
            Timer.Instance.UpdateAction += tick ??= Step;
    }

    /// <summary>
    /// Unhooking stops Step, so a pooled projectile does nothing until it is enabled again.
    /// </summary>
    protected override void OnDisable()
    {
        if (Timer.IsInstanceValid)
            Timer.Instance.UpdateAction -= tick;
    }

    public void Launch(
        ProjectileData data,
        ProjectileMoveType moveType,
        SceneObject? launcher,
        Vector3 launchingPosition,
        Vector3 targetPosition,
        SceneObject? targetGameObject,
        Action<SceneObject?>? onHitAction
    )
    {
        (Data, this.moveType, isLookAt) = (data, moveType, false);
        if (launcher is not null)
            launcherCharacter = launcher.GetComponent<BaseCharacter>();
        this.launchingPosition = launchingPosition;
        // These two types fix their aim at launch and do not follow the target later. The target
        // object's position wins over the point passed in, and the aim is raised by one: a target
        // at (2, 0, 3) gives (2, 1, 3).
        if (moveType is ProjectileMoveType.StraightThrough or ProjectileMoveType.MoveToPoint)
            this.targetPosition = (targetGameObject?.Transform.Position ?? targetPosition) + Vector3.Up;
        (this.targetGameObject, OnHitAction) = (targetGameObject, onHitAction);
        SceneObject.Name = data.Id;
        DistanceFromLaunchingToTarget = float.MaxValue;
        timeStartLaunch = Timer.Time;
        collisionTestSqrDistance = data.CollisionSize * data.CollisionSize;
        // A missing attribute leaves the reach unlimited, but one that does not parse gives 0,
        // which makes a chase go idle on its first flying tick.
        DistanceFromLaunchingToTarget = data.FloatAttribute("max_distance_can_fly", DistanceFromLaunchingToTarget);
        (amountCollided, MaxCollide) = (0, int.MaxValue);
        // Here too unreadable text gives 0, and HitOnTheWay then strikes nobody.
        MaxCollide = data.IntAttribute("max_target_be_collided", MaxCollide);
        isLookAt = data.BoolAttribute("lookat_target");
        status = ProjectileStatus.Launching;
        contacts.Clear();
    }

    public void DebugLogFormat(string cont, params object[] objs) { }

    void Step(float dt)
    {
        switch (status)
        {
            case ProjectileStatus.Launching:
                SetOff();
                break;
            case ProjectileStatus.Flying:
                Fly(dt);
                Contact();
                break;
            case ProjectileStatus.End:
                Finish();
                break;
        }
    }

    /// <summary>
    /// Counted from Launch, not from the first movement: launched at time 10 with a LifeTime of 2,
    /// it is over from 12 on.
    /// </summary>
    bool IsLifeOver => Data.LifeTime <= Timer.Time - timeStartLaunch;

    /// <summary>
    /// Takes a whole tick without moving; flight begins on the next one.
    /// </summary>
    void SetOff()
    {
        Transform.Position = launchingPosition;
        flyThroughDirection = (targetPosition - launchingPosition).Normalized;
        Transform.Rotation = Quaternion.LookRotation(flyThroughDirection);
        amountCollided = 0;
        status = ProjectileStatus.Flying;
    }

    void Finish()
    {
        // An ended link stays in End, tested again each tick, until its lifetime has passed.
        if (moveType == ProjectileMoveType.Linked && !IsLifeOver)
            return;
        StopFlightEffect();
        status = ProjectileStatus.Idle;
    }

    void StopFlightEffect()
    {
        EffectManager.StopParticle(objEff);
        objEff = null;
    }

    /// <summary>
    /// Skips End, so Finish does not run and a link does not wait out its lifetime.
    /// </summary>
    void GoIdle()
    {
        StopFlightEffect();
        status = ProjectileStatus.Idle;
    }
}
