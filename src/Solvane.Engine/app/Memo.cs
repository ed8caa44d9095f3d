using System.Collections.Concurrent;

namespace Solvane.Engine;

/// <summary>Remembers the immutable results of a pure function, so that every app in the process can share them.</summary>
public sealed class Memo<TKey, TValue>(Func<TKey, TValue> compute) where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, Lazy<TValue>> _results = new();

    public TValue this[TKey key] => _results.GetOrAdd(key, Defer, compute).Value;

    private static Lazy<TValue> Defer(TKey key, Func<TKey, TValue> compute) => new(() => compute(key));
}
