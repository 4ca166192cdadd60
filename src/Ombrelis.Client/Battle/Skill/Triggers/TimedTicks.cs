namespace KSkill;

/// <summary>Puts a trigger's tick on the battle clock once, and takes it off.</summary>
static class TimedTicks
{
    public static void Add(System.Action<float> tick)
    {
        if (!Timer.IsInstanceValid)
            return;
        Timer.Instance.UpdateAction -= tick;
        Timer.Instance.UpdateAction += tick;
    }

    public static void Remove(System.Action<float> tick)
    {
        if (Timer.IsInstanceValid)
            Timer.Instance.UpdateAction -= tick;
    }
}
