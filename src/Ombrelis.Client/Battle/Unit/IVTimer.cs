namespace Ombrelis.Battle;

/// <summary>Something that runs for a length of time and has some of it left.</summary>
public interface IVTimer
{
    float TotalTime { get; }
    float RemainTime { get; }
}

/// <summary>Lengthens, shortens or replaces a crowd-control timer before a state takes it.</summary>
public interface IModifyCCTimer
{
    void Modify(object? owner, CCharacter target, ref CCValueTimer timer);
}
