using Ombrelis.Model;

namespace Ombrelis.Battle;

/// <summary>A unit's controller, set up for its battle once its model is placed.</summary>
public interface IOnInit
{
    void Init(GameManager? manager, CharacterData? data);
}
