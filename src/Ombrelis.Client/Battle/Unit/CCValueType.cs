namespace Ombrelis.Battle;

/// <summary>The clock of one piece of crowd control. So far it holds only what the status icons ask of it.</summary>
[Unbuilt]
public partial class CCValueTimer
{
    public float TotalTime { get; set; }
    public float RemainTime { get; set; }
    public bool IsForce { get; set; }

    public virtual bool IsTrue() => RemainTime > 0f || IsForce;

    public virtual void DoUpdate(float deltaTime) => RemainTime = MathF.Max(0f, RemainTime - deltaTime);
}

/// <summary>One on-or-off state of a unit, such as being stunned.</summary>
[Unbuilt]
public partial class CCValueType : CCValueTimer;
