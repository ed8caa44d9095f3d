namespace Solvane.SocialNetwork;

/// <summary>A stored list for each id, in order of arrival and without repeats.</summary>
public sealed class StoredLists<T>(string key, string warningFormat, string emptyTextMessage)
    : StoredDictionary<List<T>>(key, warningFormat, emptyTextMessage)
{
    public bool HasList(string id) => Entries.ContainsKey(id);

    public List<T> ListOf(string id) => Entries.GetValueOrDefault(id) ?? [];

    /// <summary>False if the list already holds the item.</summary>
    public bool Add(string id, T item)
    {
        var list = ListOf(id);
        if (list.Contains(item)) return false;

        list.Add(item);
        Entries[id] = list;
        return true;
    }

    /// <summary>False if the list does not hold the item.</summary>
    public bool Remove(string id, T item) => ListOf(id).Remove(item);
}
