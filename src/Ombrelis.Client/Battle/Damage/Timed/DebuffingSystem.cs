namespace Ombrelis.Battle;

/// <summary>The battle's debuffs: its reset empties the shared debuff registry.</summary>
public sealed class DebuffingSystem : ManualSingletonMono<DebuffingSystem>
{
    public List<__DeBuffData> _Datas { get; private set; } = [];

    public void DoUpdate(float deltaTime) { }

    public void ClearAll()
    {
        Debuff._Debuff.Clear();
        _Datas = [];
    }
}
