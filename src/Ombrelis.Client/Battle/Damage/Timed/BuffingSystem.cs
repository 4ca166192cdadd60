namespace Ombrelis.Battle;

/// <summary>The battle's buffs. Nothing fills it yet; the battle ticks and clears it all the same.</summary>
public sealed class BuffingSystem : ManualSingletonMono<BuffingSystem>
{
    public List<__DeBuffData> _Datas { get; private set; } = [];

    public void DoUpdate(float deltaTime) { }

    public void ClearAll() => _Datas = [];
}
