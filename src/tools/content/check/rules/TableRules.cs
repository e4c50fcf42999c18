/*
 * Checks the raw JSON rows of each table against the schema of the same name, without mapping them
 * to records. A table that no schema names is reported once, at its first row's file, and its rows
 * are not looked at.
 */
namespace Quillmoor.Tools.Content;

/// <summary>Every table is one that the client reads, its rows fit their record, and no two share a key.</summary>
internal sealed class TableRules : IContentRule
{
    public void Check(ContentCheck content)
    {
        foreach (var rows in TableRecipe.Tables(content.Sources))
        {
            if (TableSchema.All.FirstOrDefault(table => table.Name == rows.Key) is { } table)
                CheckRows(content.Sources, table, rows);
            else
                content.Sources.Report(new(rows.First().File, null, $"unknown table {rows.Key}"));
        }
    }

    private static void CheckRows(ContentSources sources, TableSchema table, IEnumerable<Row> rows)
    {
        var firsts = new Dictionary<string, Row>();
        foreach (var row in rows)
        {
            foreach (var fault in RowShape.Faults(row.Json, table.Record))
                sources.Report(row.Problem(fault));
            // A table without a key column has only the shape of its rows checked.
            if (table.Key == null)
                continue;

            // Keys are compared as text, so the number 5 and the string "5" collide. Each repeat
            // is reported against the first row that had the key.
            if (row.Json[table.Key]?.ToString() is not { } key)
                sources.Report(row.Problem($"lacks {table.Key}"));
            else if (!firsts.TryAdd(key, row))
                sources.Report(row.Problem($"duplicate {table.Key}, also in {firsts[key].File}, {firsts[key].Place}"));
        }
    }
}
