namespace Ombrelis.Battle;

/// <summary>Changes or replaces a stat's modifiers as they are applied.</summary>
public interface IModifySoftCCTimer
{
    void Modify(object owner, CCharacter? target, ref SoftCCValueTimer timer);
}
