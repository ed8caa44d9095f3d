namespace Solvane.Helpers;

/// <summary>
/// An ordered dictionary that is stored as a list of pairs. Of two stored with one key, the later wins. A pair without
/// a value is kept as it is, so that saving again writes it back.
/// </summary>
public class PairListDictionary<K, V> : OrderedDictionary<K, V>, IStoredAs<PairListDictionary<K, V>.Stored> where K : notnull
{
    Stored IStoredAs<Stored>.Save() => new([.. this.Select(entry => new KeyValueData(entry.Key, entry.Value))]);

    void IStoredAs<Stored>.Load(Stored record)
    {
        Clear();
        foreach (var pair in record.keyValueData ?? [])
            if (pair is { key: { } key }) this[key] = pair.value!;
    }

    public sealed record Stored(List<KeyValueData?>? keyValueData);

    public sealed record KeyValueData(K? key, V? value);
}
