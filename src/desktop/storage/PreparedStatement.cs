using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Quellmarsh.Desktop;

/// <summary>
/// A statement that is compiled once and run again and again, with its values bound straight from memory, so that a write
/// makes no garbage. Its calls throw <see cref="SqliteException"/>.
/// </summary>
internal sealed class PreparedStatement : IDisposable
{
    private readonly sqlite3 database;
    private readonly sqlite3_stmt statement;

    public PreparedStatement(sqlite3 database, string sql)
    {
        this.database = database;
        Check(raw.sqlite3_prepare_v2(database, sql, out statement));
    }

    /// <param name="index">From 1.</param>
    public PreparedStatement Bind(int index, ReadOnlySpan<byte> utf8)
    {
        Check(raw.sqlite3_bind_text(statement, index, utf8));
        return this;
    }

    /// <param name="index">From 1.</param>
    public PreparedStatement Bind(int index, string text)
    {
        Check(raw.sqlite3_bind_text(statement, index, text));
        return this;
    }

    /// <summary>Runs the statement to its end, and readies it for the next run.</summary>
    public void Run()
    {
        try
        {
            Check(raw.sqlite3_step(statement));
        }
        finally
        {
            raw.sqlite3_reset(statement);
        }
    }

    public void Dispose() => statement.Dispose();

    private void Check(int result) => SqliteException.ThrowExceptionForRC(result, database);
}
