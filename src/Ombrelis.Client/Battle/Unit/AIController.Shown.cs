/*
 * Adds the reference to the unit's HP bar controller.
 */
namespace Ombrelis.Battle;

public partial class AIController
{
    [Unbuilt]
    public HPBarController? hudController;
}
