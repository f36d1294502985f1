using System.Runtime.InteropServices;

namespace Cedar.Desktop.Rendering.Gpu;

/// <summary>Uploads things when they are first drawn and frees them once they have gone unused for a while.</summary>
internal sealed class GpuCache<TSource, TUpload>(Func<TSource, TUpload> upload)
    where TSource : class
    where TUpload : IDisposable
{
    private const int FramesBetweenSweeps = 600;

    private readonly Dictionary<TSource, (TUpload Upload, bool Used)> entries = new(ReferenceEqualityComparer.Instance);
    private int frames;

    public TUpload this[TSource source]
    {
        get
        {
            if (!entries.ContainsKey(source))
                entries.Add(source, (upload(source), true));
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, source);
            entry.Used = true;
            return entry.Upload;
        }
    }

    /// <summary>Counts a frame, and now and then sweeps.</summary>
    /// <returns>Whether it swept.</returns>
    public bool EndFrame()
    {
        if (++frames < FramesBetweenSweeps)
            return false;
        Sweep();
        return true;
    }

    /// <summary>Frees whatever has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        frames = 0;
        foreach (var (source, entry) in entries)
        {
            if (entry.Used)
                CollectionsMarshal.GetValueRefOrNullRef(entries, source).Used = false;
            else if (entries.Remove(source))
                entry.Upload.Dispose();
        }
    }
}
