/*
 * Chain link that shows the record to its registered observers before the next link gets it.
 */
namespace Ombrelis.Battle;

/// <summary>Tells its observers of the hit, in the order they registered.</summary>
public sealed class AnnounceBasicHitSystem : AbstractHandlerDamaged
{
    IAnnouceBasicAttack[] _observers = [];

    /// <summary>
    /// Builds a new array, so a Handle loop already running keeps to the old one. An observer
    /// registered twice is told twice.
    /// </summary>
    public void Register(IAnnouceBasicAttack observer) => _observers = [.. _observers, observer];

    public void UnRegister(IAnnouceBasicAttack observer) =>
        _observers = [.. _observers.Where(each => each != observer)];

    public override KDamaged Handle(KDamaged request)
    {
        foreach (var observer in _observers)
            observer.Annouce(request);
        return base.Handle(request);
    }
}
