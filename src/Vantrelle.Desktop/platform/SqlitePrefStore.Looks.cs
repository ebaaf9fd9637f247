namespace Vantrelle.Desktop.Platform;

/// <summary>The saved looks live in their own table of the same save, on the same connection.</summary>
public sealed partial class SqlitePrefStore
{
    /// <summary>Opens the lookbook's table, with a column pair (item, colour) for each of <paramref name="categories"/>.</summary>
    public SqliteLookbook OpenLookbook(IEnumerable<string> categories)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        return new SqliteLookbook(connection, log, categories);
    }
}
