namespace KSkill;

/// <summary>A controller slot that does nothing, for abilities whose work happens elsewhere.</summary>
public class LazyActionController
{
    public void Init() { }

    public void DoUpdate(float deltaTime, AbilityController controller) { }
}
