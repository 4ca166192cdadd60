namespace KSkill;

/// <summary>Puts a trigger's tick on the battle clock once, and takes it off.</summary>
static class TimedTicks
{
    /// <summary>Whether there was a clock to put it on.</summary>
    public static bool Add(System.Action<float> tick)
    {
        if (!Timer.IsInstanceValid)
            return false;
        Timer.Instance.UpdateAction -= tick;
        Timer.Instance.UpdateAction += tick;
        return true;
    }

    public static void Remove(System.Action<float> tick)
    {
        if (Timer.IsInstanceValid)
            Timer.Instance.UpdateAction -= tick;
    }
}
