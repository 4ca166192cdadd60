namespace Ombrelis.Core;

public static class ClassExtensions
{
    /// <summary>Nearest first, in place; hits at the same distance keep their order.</summary>
    public static void Sort(this RayHit[]? hits)
    {
        if (hits is null || hits.Length < 2)
            return;
        for (var pass = 0; pass < hits.Length; pass++)
        {
            for (var i = 0; i + 1 < hits.Length; i++)
            {
                if (hits[i].Distance > hits[i + 1].Distance)
                    (hits[i], hits[i + 1]) = (hits[i + 1], hits[i]);
            }
        }
    }
}
