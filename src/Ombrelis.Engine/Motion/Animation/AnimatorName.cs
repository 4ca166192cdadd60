namespace Ombrelis.Engine;

/// <summary>A state or parameter of an <see cref="Animator"/>, given by its name or by the name's hash.</summary>
public readonly record struct AnimatorName(int Hash)
{
    public static implicit operator AnimatorName(int hash) => new(hash);

    public static implicit operator AnimatorName(string name) => new(Animator.Hash(name));
}
