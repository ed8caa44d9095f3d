namespace Solvane.HelpersModule.Scripts;

/// <summary>A dictionary that is stored as a list of keys and a list of values. Unmatched ones are ignored.</summary>
public class PairListsDictionary<K, V> : OrderedDictionary<K, V>, IStoredAs<PairListsDictionary<K, V>.Stored> where K : notnull
{
    Stored IStoredAs<Stored>.Save() => new([.. Keys], [.. Values]);

    void IStoredAs<Stored>.Load(Stored record)
    {
        Clear();
        foreach (var (key, value) in (record.keyData ?? []).Zip(record.valueData ?? [])) this[key] = value;
    }

    public sealed record Stored(List<K>? keyData, List<V>? valueData);
}
