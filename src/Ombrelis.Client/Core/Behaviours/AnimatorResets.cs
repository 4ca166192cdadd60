/*
 * On creation each component subscribes to its object's animator, and when the state named in its
 * data is left it sets one boolean parameter to false; the two sealed types differ only in which
 * authored field names that parameter.
 */
namespace Ombrelis.Core;

/// <summary>Clears a parameter of its object's animator whenever a state is left.</summary>
[Authored]
public abstract class AnimatorReset : Component
{
    public string state = "";

    /// <summary>
    /// Read at each matching exit rather than captured on creation, so a later change of the field
    /// takes effect.
    /// </summary>
    protected abstract string Parameter { get; }

    protected override void OnCreate()
    {
        var animator = GetComponent<Animator>()!;
        animator.StateExited.Add(left =>
        {
            if (left == state)
                animator.SetBool(Parameter, false);
        });
    }
}

/// <inheritdoc/>
[Authored]
public sealed class AnimatorResetBoolAtEnd : AnimatorReset
{
    public string booleanVariableName = "";

    protected override string Parameter => booleanVariableName;
}

/// <inheritdoc/>
[Authored]
public sealed class AnimatorResetTrigger : AnimatorReset
{
    public string triggerName = "";

    protected override string Parameter => triggerName;
}
