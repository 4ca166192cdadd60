namespace Ombrelis.Battle;

/// <summary>Damage in three steps of its own: the victim's reductions, the hit applied, the observers told.</summary>
public sealed class BasicDamgaedCalculator : AbstractHandlerDamaged
{
    public DecreaseDamagedSystem Decrease { get; } = new();
    public ApplyDamagedSystem Apply { get; } = new();
    public AnnounceBasicHitSystem Announce { get; } = new();

    public BasicDamgaedCalculator() => Decrease.SetNext(Apply).SetNext(Announce);

    public override KDamaged Handle(KDamaged request) => base.Handle(Decrease.Handle(request));
}
