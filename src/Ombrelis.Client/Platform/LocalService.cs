namespace Ombrelis.Platform;

/// <summary>A desktop stand-in for a phone's service. It reaches no other machine and takes no money.</summary>
public abstract class LocalService
{
    /// <summary>Makes the service behave as one that is out of order.</summary>
    public bool Fails { get; set; }

    protected static LocalJournal Journal => LocalJournal.Current;

    /// <summary>Like a real service, a stand-in never answers within the call.</summary>
    protected static void Later(Action answer) => World.Current.Post(answer);

    protected void ThrowIfFailing()
    {
        if (Fails)
            throw new InvalidOperationException($"{GetType().Name} is out of order.");
    }
}
