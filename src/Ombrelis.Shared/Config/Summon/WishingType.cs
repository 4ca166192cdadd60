namespace Share.Configs;

/// <summary>The two kinds of wish; each value is also the id of its wishing bundle.</summary>
public enum WishingType
{
    Wish,
    Dream,
}
