namespace Ombrelis.Battle;

/// <summary>A draw from 1 to 100: the hit lands when the victim's evasion is below it, else the miss branch runs.</summary>
public sealed class AccuracySystem : AbstractHandlerDamaged
{
    IHandlerDamaged? _missedHandler;

    public IHandlerDamaged SetMissed(IHandlerDamaged handler) => _missedHandler = handler;

    public override KDamaged Handle(KDamaged request)
    {
        var victim = request.VictimUnit!;
        if (victim.Evasion < RandomStream.Rules.Range(1, 101))
            return base.Handle(request);
        return _missedHandler?.Handle(request) ?? request;
    }
}
