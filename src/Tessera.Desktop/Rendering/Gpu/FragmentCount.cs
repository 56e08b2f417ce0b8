using System.Runtime.InteropServices;

namespace Tessera.Desktop;

/// <summary>
/// Counts the pixels that reach the fragment stage for a picture, and those of them that pass the depth test. Most of
/// the difference is work that nobody sees. The library has no call for these counters, so they are asked for
/// directly, on Linux only; elsewhere both counts stay at nought.
/// </summary>
public sealed unsafe class FragmentCount : IDisposable
{
    const uint ShaderInvocations = 0x82F4;
    const uint SamplesPassed = 0x8914;
    const uint Result = 0x8866;

    static readonly delegate* unmanaged<byte*, nint> FindFunction =
        NativeLibrary.TryLoad("libGL.so.1", out nint library)
        && NativeLibrary.TryGetExport(library, "glXGetProcAddressARB", out nint address)
            ? (delegate* unmanaged<byte*, nint>)address
            : null;

    static readonly delegate* unmanaged<int, uint*, void> GenQueries = (delegate* unmanaged<int, uint*, void>)Find(
        "glGenQueries"
    );
    static readonly delegate* unmanaged<int, uint*, void> DeleteQueries = (delegate* unmanaged<int, uint*, void>)Find(
        "glDeleteQueries"
    );
    static readonly delegate* unmanaged<uint, uint, void> BeginQuery = (delegate* unmanaged<uint, uint, void>)Find(
        "glBeginQuery"
    );
    static readonly delegate* unmanaged<uint, void> EndQuery = (delegate* unmanaged<uint, void>)Find("glEndQuery");
    static readonly delegate* unmanaged<uint, uint, ulong*, void> GetResult = (delegate* unmanaged<
        uint,
        uint,
        ulong*,
        void>)Find("glGetQueryObjectui64v");

    readonly uint shaded;
    readonly uint kept;

    /// <summary>Needs the window's context.</summary>
    public FragmentCount()
    {
        if (!Works)
            return;
        uint* ids = stackalloc uint[2];
        GenQueries(2, ids);
        (shaded, kept) = (ids[0], ids[1]);
    }

    static bool Works => GetResult is not null && GenQueries is not null;

    /// <summary>Around everything drawn for one picture. Read the counts after it has been shown.</summary>
    public void Begin()
    {
        if (!Works)
            return;
        BeginQuery(ShaderInvocations, shaded);
        BeginQuery(SamplesPassed, kept);
    }

    public void End()
    {
        if (!Works)
            return;
        EndQuery(ShaderInvocations);
        EndQuery(SamplesPassed);
    }

    /// <summary>Waits for the picture to be finished.</summary>
    public (ulong Shaded, ulong Kept) Read()
    {
        if (!Works)
            return default;
        ulong shadedCount,
            keptCount;
        GetResult(shaded, Result, &shadedCount);
        GetResult(kept, Result, &keptCount);
        return (shadedCount, keptCount);
    }

    public void Dispose()
    {
        if (!Works)
            return;
        uint* ids = stackalloc uint[] { shaded, kept };
        DeleteQueries(2, ids);
    }

    static nint Find(string name)
    {
        if (FindFunction is null)
            return 0;
        byte* text = stackalloc byte[name.Length + 1];
        for (int i = 0; i < name.Length; i++)
            text[i] = (byte)name[i];
        text[name.Length] = 0;
        return FindFunction(text);
    }
}
