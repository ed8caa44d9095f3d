using System.Linq.Expressions;

namespace Solvane.Engine.Storage;

/// <summary>The documents of one kind in a <see cref="DocumentDatabase"/>.</summary>
public sealed class DocumentCollection<T> where T : class, IDocument
{
    private readonly DocumentDatabase _database;
    private readonly string _name;

    internal DocumentCollection(DocumentDatabase database, string name) => (_database, _name) = (database, name);

    public DocumentQuery<T> All => new(_database, _name);

    /// <summary>A document with an empty id gets a new one, which is written back into it.</summary>
    public void Insert(T document)
    {
        // Not from the app's generator, whose seed may come again while the documents stay.
        if (document.id == Guid.Empty) document.id = Guid.NewGuid();
        _database.File.Execute("INSERT INTO documents VALUES ($1, $2, $3)", document.id, _name, Json.Write(document));
    }

    /// <summary>False if no document has its id.</summary>
    public bool Update(T document) => _database.File.Execute(
        "UPDATE documents SET body = $3 WHERE id = $1 AND collection = $2", document.id, _name, Json.Write(document)) > 0;

    public bool Delete(Guid id) =>
        _database.File.Execute("DELETE FROM documents WHERE id = $1 AND collection = $2", id, _name) > 0;

    /// <inheritdoc cref="DocumentQuery{T}.Where"/>
    public DocumentQuery<T> Where(Expression<Func<T, bool>> filter) => All.Where(filter);
}
