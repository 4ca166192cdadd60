using System.Reflection;
using Ombrelis.Dev.Screens;

namespace Ombrelis.Dev.Lint;

/// <summary>Every dialog has a sample to look at, and every view's layout binds all the widgets that its code counts on.</summary>
sealed class ScreensRule : LintRule
{
    public override IEnumerable<string> Check()
    {
        foreach (var dialog in DialogCatalog.Built.Except(Discovery.All<DialogShot>().Select(shot => shot.Dialog)))
            yield return $"{dialog}.cs:1: has no {nameof(DialogShot)}";

        var views = typeof(UIDialog)
            .Assembly.GetTypes()
            .Where(type =>
                !type.IsAbstract
                && type.IsAssignableTo(typeof(View))
                && type.GetConstructor([]) is not null
                && LaysItselfOut(type)
            );
        foreach (var type in views)
        {
            var view = (View)Activator.CreateInstance(type)!;
            Ui.View(view).BuildDetached();
            foreach (var member in StoredMember.Of(type).Where(member => IsUnbound(view, member)))
                yield return $"{type.Name}.cs:1: its layout does not bind {member.Name}";
        }
    }

    // A red dot's notice is a view too, one that draws nothing of its own; its widgets come from the object it sits on.
    static bool LaysItselfOut(Type type) =>
        type.GetMethod("Layout", BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(View);

    static bool IsUnbound(View view, StoredMember member) =>
        (member.Type == typeof(SceneObject) || member.Type.IsAssignableTo(typeof(Component)))
        && member.Field.GetValue(view) is null
        && !member.Field.Name.StartsWith('<')
        && !member.AllowsNull();
}
