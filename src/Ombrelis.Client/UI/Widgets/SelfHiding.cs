namespace Ombrelis.UI;

/// <summary>Marks what only an iPhone shows.</summary>
public sealed class ActiveOniOS : Component
{
    protected override void OnStart() => SetActive(false);
}

/// <summary>Hides its object some seconds after it first appears.</summary>
public sealed class HideOnStart : Component
{
    [Authored]
    public float delay;

    protected override void OnStart() => After(delay, () => SetActive(false));
}

/// <summary>Lets a clip hide its object, by an event named after the method.</summary>
public sealed class AnimEventTrigger : Component
{
    public void DeactiveGameObject() => SetActive(false);

    protected override void OnCreate() =>
        GetComponent<Animator>()
            ?.EventRaised.Add(moment =>
            {
                if (moment.Name == nameof(DeactiveGameObject))
                    DeactiveGameObject();
            });
}
