using System.Globalization;

namespace QUV.Rune;

/// <summary>A mode rune: which units it fits, and the behaviour templates that it gives them.</summary>
public class ItemRuneData : DesignerAsset
{
    [Authored]
    public int id;

    [Authored]
    public string title = "";

    [Authored]
    public string description = "";

    [Authored]
    public float powerIncr;

    [Authored]
    public RaceActiveRune raceActiveRequired;

    [Authored]
    public List<ClassActiveRune> classesActiveRequired = [ClassActiveRune.All];

    [Authored]
    public LineFormation lineFormation;

    [Authored]
    public Mode mode;

    [Authored]
    public List<RuneBehaviour> attributes = [];

    public virtual bool IsStackable { get; protected set; }

    /// <summary>The numbers of the rune's description, in the order of its placeholders; none without templates.</summary>
    public virtual List<float>? GetAttribute
    {
        get
        {
            if (attributes.Count == 0)
                return null;
            List<float> numbers = [];
            foreach (var template in attributes)
            {
                numbers.Add(template.value);
                if (template.duration > 0f)
                    numbers.Add(template.duration);
                if (template.value1 > 0f)
                    numbers.Add(template.value1);
            }
            return numbers;
        }
    }

    /// <summary>Whether the rune fits the unit's race and classes.</summary>
    public bool Fits(BaseCharacter unit) =>
        (
            raceActiveRequired == RaceActiveRune.All
            || raceActiveRequired.ToString().Contains(unit.Races.ToString(), StringComparison.Ordinal)
        )
        && (
            classesActiveRequired.Contains(ClassActiveRune.All)
            || classesActiveRequired.Exists(required => (int)required == (int)unit.Classes)
        );
}

/// <summary>A mode rune whose values multiply by its stacks, by a race on the board, or by the battle's rare runes.</summary>
public sealed class ItemRuneStackableData : ItemRuneData
{
    [Authored]
    public int maxStack;

    [Authored]
    public RaceActiveRune stackByRace;

    [Authored]
    public bool stackByEveryEpicOrHigher;

    public ItemRuneStackableData() => IsStackable = true;

    public int CurrentStack { get; set; }

    public override List<float>? GetAttribute
    {
        get
        {
            if (attributes is not [var first, ..])
                return null;
            if (stackByEveryEpicOrHigher)
            {
                List<float> numbers = [first.value];
                foreach (var template in attributes.Skip(1))
                {
                    if (template.value != first.value)
                        numbers.Add(template.value);
                }
                numbers.Add(first.value * maxStack);
                return numbers;
            }
            var values = attributes.ConvertAll(template => template.value);
            if (stackByRace == RaceActiveRune.All)
                values.Add(first.value * maxStack);
            return values;
        }
    }
}

/// <summary>Every mode rune's definition, as the content writes them.</summary>
public sealed class ModeRuneBook : DesignerAsset
{
    public const string Path = "Battle/ModeRunes/Book";

    [Authored]
    public List<ItemRuneData> runes = [];
}

/// <summary>The mode runes of the scene, plain and stackable.</summary>
public sealed class RuneDatabase : ManualSingletonMono<RuneDatabase>
{
    public List<ItemRuneData> runeUnstackableDatabase = [];
    public List<ItemRuneData> runeStackableDatabase = [];

    /// <summary>Fills the database from the content's book of runes.</summary>
    public void Load()
    {
        foreach (var rune in Resources.Load<ModeRuneBook>(ModeRuneBook.Path)?.runes ?? [])
            (rune.IsStackable ? runeStackableDatabase : runeUnstackableDatabase).Add(rune);
    }

    public static ItemRuneData? GetRuneById(int runeId)
    {
        if (IsInstanceValid)
        {
            var database = Instance;
            if (
                (
                    database.runeUnstackableDatabase.Find(rune => rune.id == runeId)
                    ?? database.runeStackableDatabase.Find(rune => rune.id == runeId)
                ) is
                { } found
            )
                return found;
        }
        Log.Error(string.Format(CultureInfo.InvariantCulture, "Cannot Found Rune Id = {0}", runeId));
        return null;
    }
}
