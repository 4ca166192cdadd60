namespace Share.PlayFabShare.Models;

/// <summary>The setter of a number whose changes are announced.</summary>
static class Counter
{
    public static void Set(ref int field, int value, Action<int>? changed)
    {
        if (field == value)
            return;

        field = value;
        changed?.Invoke(value);
    }
}
