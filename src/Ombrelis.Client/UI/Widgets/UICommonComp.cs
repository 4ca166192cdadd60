namespace Ombrelis.UI;

/// <summary>The parts of a list row by kind and number, for a row too plain to have a class. Fill it by <c>BindInto</c>.</summary>
public sealed class UICommonComp : Widget
{
    public List<SceneObject> listGameObject = [];
    public List<ItemDetailsComp> listItemDetail = [];
    public List<ItemGrid> listItemGrid = [];
    public List<Text> listText = [];
    public List<Image> listImg = [];
    public List<Button> listButton = [];
    public List<CountTimerComp> listCountTimer = [];
    public List<int> listInteger = [];
    public List<string> listString = [];
    public List<AvatarComp> listAvatarComps = [];
    public List<HeroTierComp> listHeroTierComps = [];
    public List<Slider> listSlider = [];
}
