namespace Ombrelis.Battle;

/// <summary>Records a battle and plays it back.</summary>
[Unbuilt]
public sealed class ReplayManager : ManualSingletonMono<ReplayManager>
{
    public bool IsRecording => false;
}
