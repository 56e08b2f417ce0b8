namespace Tessera.Game;

/// <summary>The entry permits of an aircraft's states: a state's entry runs only while its permit is set.</summary>
sealed class EntryPermits(params bool[] initially)
{
    readonly bool[] permits = initially;

    /// <summary>Opens a state's entry again, to run on the next frame spent in it.</summary>
    public void Grant(int state) => permits[state] = true;

    /// <returns>Whether the state's entry is due. Its own permit is cleared, and every other set.</returns>
    public bool Take(int state)
    {
        bool due = permits[state];
        for (int each = 0; each < permits.Length; each++)
            permits[each] = each != state;
        return due;
    }
}
