namespace KSkill;

/// <summary>Something that observers may watch.</summary>
public interface S_Subject
{
    void Attach(S_Observer observer);

    void Detach(S_Observer observer);

    void NotifyEmited(S_Observer observer);

    void NotifyExpire(S_Observer observer);
}
