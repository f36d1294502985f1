/*
 * Packs members in a list for quick walking, while a dictionary from member to list index spares
 * Remove a search; the two must change together.
 */
using System.Runtime.InteropServices;

namespace Cedar.Platform.Graphics;

/// <summary>The enabled components of one kind, in no particular order.</summary>
public sealed class Roster<T>
    where T : Component
{
    private readonly List<T> members = [];
    private readonly Dictionary<T, int> places = [];

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(members);

    /// <summary>Changes whenever a member joins or leaves.</summary>
    public int Version { get; private set; }

    internal void Add(T member)
    {
        places.Add(member, members.Count);
        members.Add(member);
        Version++;
    }

    internal void Remove(T member)
    {
        if (!places.Remove(member, out var place))
            return;
        var last = members[^1];
        // The last member fills the gap: removing A from [A, B, C] leaves [C, B].
        members[place] = last;
        members.RemoveAt(members.Count - 1);
        // If the member was itself last, this write would put it back in the dictionary.
        if (last != member)
            places[last] = place;
        Version++;
    }
}
