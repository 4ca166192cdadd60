namespace Ombrelis.Engine;

/// <summary>
/// The samples of the longer sounds, music above all, at two bytes a sample: a minute and a half of music is 8 MB,
/// and many tabs and modes have their own. Over the budget, those played longest ago and not playing now are let go, to be
/// synthesised again in the background when next played. Short sounds are made on the spot and always kept.
/// </summary>
sealed class SampleBudget(long budgetBytes)
{
    readonly LinkedList<AudioClip> byLastUse = [];
    readonly Dictionary<AudioClip, LinkedListNode<AudioClip>> kept = [];

    /// <summary>
    /// Enough for the music of the menu, of a battle and of one more place, and the longer effects around them: music
    /// takes some seconds to synthesise again, in which it is silent.
    /// </summary>
    public static SampleBudget Shared { get; } = new(24 << 20);

    /// <summary>What the kept samples take.</summary>
    public long Bytes { get; private set; }

    /// <summary>Counts the clip's samples as kept and as the latest used, and lets others go while over the budget.</summary>
    public void Use(AudioClip clip)
    {
        lock (kept)
        {
            if (kept.Remove(clip, out var known))
                byLastUse.Remove(known);
            else
                Bytes += clip.SampleBytes;
            kept[clip] = byLastUse.AddLast(clip);

            for (var node = byLastUse.First; Bytes > budgetBytes && node != byLastUse.Last; )
            {
                var next = node!.Next;
                if (node.Value.Playing <= 0)
                {
                    byLastUse.Remove(node);
                    kept.Remove(node.Value);
                    Bytes -= node.Value.SampleBytes;
                    node.Value.Forget();
                }
                node = next;
            }
        }
    }

    /// <summary>No longer counts the clip's samples, which it has let go of.</summary>
    public void Drop(AudioClip clip)
    {
        lock (kept)
        {
            if (!kept.Remove(clip, out var known))
                return;
            byLastUse.Remove(known);
            Bytes -= clip.SampleBytes;
        }
    }

    internal bool Keeps(AudioClip clip)
    {
        lock (kept)
            return kept.ContainsKey(clip);
    }
}
