namespace Ombrelis.Battle;

/// <summary>The base of the authored numbers that skills scale.</summary>
[Authored]
public class KObjectSerilized<T>
    where T : struct
{
    public T _Value;
}
