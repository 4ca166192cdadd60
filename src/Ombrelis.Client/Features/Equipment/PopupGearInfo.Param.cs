namespace Ombrelis.Features.Equipment;

[Unbuilt]
public sealed partial class PopupGearInfo
{
    public enum Type
    {
        Enhance,
        Info,
        Purchase,
        TrialInfo,
    }

    public struct Param
    {
        public Type type;
        public ItemInstance? gear;
        public ItemInstance? heroOwner;
    }
}
