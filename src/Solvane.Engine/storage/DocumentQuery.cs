/*
 * Builds one SELECT over the shared documents table from C# expressions. Where, OrderBy, Skip and
 * Limit change this same query and return it, so a query that is kept carries its earlier filters
 * along. Nothing is read until ToArray, which runs the statement anew at each call, though Where
 * already creates indexes. Compared values travel as parameters; only member names become part of
 * the SQL.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Solvane.Engine.Storage;

/// <summary>A filtered, ordered and paged selection. Documents that the order does not part stay in order of insertion.</summary>
public sealed class DocumentQuery<T> where T : class, IDocument
{
    private readonly DocumentDatabase _database;
    /// <summary>
    /// The value at position n, counted from one, binds to $n; the collection's name comes first
    /// and is $1.
    /// </summary>
    private readonly List<object?> _values;
    private string _filter = "collection = $1";
    private string _order = "rowid";
    private int _skip;
    private int _limit = int.MaxValue;

    internal DocumentQuery(DocumentDatabase database, string collection) => (_database, _values) = (database, [collection]);

    /// <summary>
    /// Takes <c>document.member == text or number</c>, joined by &amp;&amp; and ||. Each member so used gets an
    /// index.
    /// </summary>
    public DocumentQuery<T> Where(Expression<Func<T, bool>> filter)
    {
        _filter += $" AND {Translate(filter.Body)}";
        return this;
    }

    public DocumentQuery<T> OrderBy<TKey>(Expression<Func<T, TKey>> key) => Order(key, "ASC");

    public DocumentQuery<T> OrderByDescending<TKey>(Expression<Func<T, TKey>> key) => Order(key, "DESC");

    public DocumentQuery<T> Skip(int count)
    {
        _skip = Math.Max(count, 0);
        return this;
    }

    public DocumentQuery<T> Limit(int count)
    {
        // SQLite takes a negative limit for none at all, so -1 becomes 0 and gives no documents.
        _limit = Math.Max(count, 0);
        return this;
    }

    public T[] ToArray() =>
    [
        .. _database.File.Query(
            $"SELECT body FROM documents WHERE {_filter} ORDER BY {_order} LIMIT {_limit} OFFSET {_skip}",
            row => Json.Read<T>(row.GetString(0)),
            [.. _values]),
    ];

    /// <summary>
    /// Only a member directly on the document passes. A nested one is refused, and so is one that
    /// the compiler wraps in a conversion, such as an int compared with a long.
    /// </summary>
    private static string MemberName(Expression expression) =>
        expression is MemberExpression { Expression: ParameterExpression } access
            ? access.Member.Name
            : throw Unsupported(expression);

    /// <summary>
    /// A captured local is a field of a closure object, so the first two cases read it without
    /// building a lambda.
    /// </summary>
    private static object? Evaluate(Expression expression) => expression switch
    {
        ConstantExpression constant => constant.Value,
        MemberExpression { Member: FieldInfo field, Expression: { } owner } => field.GetValue(Evaluate(owner)),
        _ => Expression.Lambda(expression).Compile(preferInterpretation: true).DynamicInvoke(),
    };

    private static NotSupportedException Unsupported(Expression expression) =>
        new($"A document query cannot ask for {expression}.");

    private DocumentQuery<T> Order<TKey>(Expression<Func<T, TKey>> key, string direction)
    {
        var value = DocumentDatabase.ValueOf(MemberName(key.Body));

        // As text, "12:00:00Z" would come after "12:00:00.5Z".
        if (typeof(TKey) == typeof(DateTime)) value = $"rtrim({value}, 'Z')";
        // The rowid parts equal values, so pages cut by Skip and Limit do not overlap while the
        // documents stay unchanged. A later order replaces this one.
        _order = $"{value} {direction}, rowid {direction}";
        return this;
    }

    /// <summary>
    /// The brackets matter: AND binds tighter than OR, so a bare OR would let in documents of other
    /// collections.
    /// </summary>
    private string Translate(Expression condition) => condition switch
    {
        BinaryExpression { NodeType: ExpressionType.AndAlso } both => $"({Translate(both.Left)} AND {Translate(both.Right)})",
        BinaryExpression { NodeType: ExpressionType.OrElse } either => $"({Translate(either.Left)} OR {Translate(either.Right)})",
        BinaryExpression { NodeType: ExpressionType.Equal } equality => Equality(equality),
        _ => throw Unsupported(condition),
    };

    private string Equality(BinaryExpression equality)
    {
        var member = MemberName(equality.Left);
        var value = Evaluate(equality.Right);
        if (value is not (null or string or bool or int or long)) throw Unsupported(equality);

        _database.EnsureIndex(member);
        _values.Add(value);
        // IS also matches null, where = would find nothing. The count is taken after adding, so
        // the first compared value is $2.
        return $"{DocumentDatabase.ValueOf(member)} IS ${_values.Count}";
    }
}
