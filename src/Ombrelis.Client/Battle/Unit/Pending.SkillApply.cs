namespace Ombrelis.Battle;

public partial class AIController
{
    [Unbuilt]
    public IDamagedAble? target { get; set; }

    [Unbuilt]
    public ushort replayObjectId;

    [Unbuilt]
    public virtual ERace Races => 0;

    [Unbuilt]
    public virtual EClass Classes => 0;
}
