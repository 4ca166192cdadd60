/*
 * Triggers an attack at a fixed interval and, when the animation raises an event, plays the hit on
 * the foe, after a missile's flight if there is one.
 */
namespace Ombrelis.Dev.Samples;

/// <summary>Makes a sample puppet attack another over and over, by hand or with a missile.</summary>
[Authored]
public sealed class Sparring : Component
{
    const float SecondsBetweenAttacks = 1.4f;

    static readonly Vector3 chest = new(0f, 2f, 0f);

    public Puppet Foe { get; set; } = null!;
    public SceneObject Hit { get; set; } = null!;
    public SceneObject? Missile { get; set; }
    public float Delay { get; set; }

    protected override void OnStart()
    {
        var animator = GetComponent<Animator>()!;
        // The event's content is ignored, so each event that the animator raises starts a strike
        // of its own.
        animator.EventRaised.Add(_ => StartRoutine(Strike()));
        Engine.Delay.Repeat(Delay, SecondsBetweenAttacks, () => animator.SetTrigger("StartAttack"), this);
    }

    IEnumerable<Wait> Strike()
    {
        if (
            Missile?.Copy(Transform.Position + chest, Quaternion.Identity).GetComponent<NavigationAgent>() is { } flight
        )
        {
            // The destination has to be set before the wait below, which ends as soon as it is
            // null.
            flight.SetDestination(Foe.Transform.Position);
            yield return Wait.Until(() => flight.Destination is null);
            flight.SceneObject.Destroy();
        }
        Foe.Flash(Color.White);
        var sparks = Hit.Copy(Foe.Transform.Position + chest, Quaternion.Identity);
        sparks.DestroyAfter(1f);
    }
}
