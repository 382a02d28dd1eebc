using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Vka.Store;

public sealed partial class QzDataStoreHelper
{
    /// <summary>
    /// Runs the many statements of a list on one engine statement, prepared once per text, bound by
    /// position and stepped directly: a command's run costs several times as much per row. What the
    /// direct path does not take the same way a command does (a value of another kind, NaN, a text
    /// of more than one statement, a busy or locked database) runs through a command, which binds,
    /// waits and fails as every runner does. Errors are the command's. For the open connection, in
    /// a unit of work; dispose it before the connection closes.
    /// </summary>
    private sealed class RowWriter : IDisposable
    {
        private readonly QzDataStoreHelper store;
        private string? text;
        private sqlite3_stmt? prepared;
        // The value index of each engine parameter (1-based, "$p{i}" takes value i); null: text not prepared here.
        private int[]? valueOf;
        private SqliteCommand? command;

        public RowWriter(QzDataStoreHelper store) => this.store = store;

        public void Run(SqlStatement statement)
        {
            if (!string.Equals(statement.Text, text, StringComparison.Ordinal)) Prepare(statement.Text);
            if (prepared == null || valueOf == null || !TryBind(prepared, valueOf, statement.Values))
            {
                RunAsCommand(statement);
                return;
            }
            int rc = raw.sqlite3_step(prepared);
            if (rc is raw.SQLITE_DONE or raw.SQLITE_ROW or raw.SQLITE_BUSY or raw.SQLITE_LOCKED)
            {
                raw.sqlite3_reset(prepared);
                if (rc is raw.SQLITE_BUSY or raw.SQLITE_LOCKED) RunAsCommand(statement);
                return;
            }
            try
            {
                SqliteException.ThrowExceptionForRC(rc, store.db.Handle);
            }
            finally
            {
                raw.sqlite3_reset(prepared);
            }
        }

        private void Prepare(string sql)
        {
            Release();
            text = sql;
            int rc = raw.sqlite3_prepare_v2(store.db.Handle, sql, out var stmt, out string tail);
            if (rc != raw.SQLITE_OK || stmt == null || !string.IsNullOrWhiteSpace(tail))
            {
                // The command reports the error, or runs every statement of the text.
                stmt?.Dispose();
                return;
            }
            prepared = stmt;
            valueOf = ValueIndexes(stmt);
        }

        private static int[]? ValueIndexes(sqlite3_stmt stmt)
        {
            int count = raw.sqlite3_bind_parameter_count(stmt);
            var indexes = new int[count + 1];
            for (int k = 1; k <= count; k++)
            {
                string? name = raw.sqlite3_bind_parameter_name(stmt, k).utf8_to_string();
                if (name == null || !name.StartsWith("$p", StringComparison.Ordinal) ||
                    !int.TryParse(name.AsSpan(2), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int i) ||
                    SqlStatement.P(i) != name)
                    return null;
                indexes[k] = i;
            }
            return indexes;
        }

        // The values as a command binds them: whole numbers and flags as 64-bit integers, floats as doubles, null as NULL.
        private static bool TryBind(sqlite3_stmt stmt, int[] valueOf, IReadOnlyList<object?> values)
        {
            for (int k = 1; k < valueOf.Length; k++)
            {
                int i = valueOf[k];
                if (i >= values.Count) return false;
                int rc = values[i] switch
                {
                    null or DBNull => raw.sqlite3_bind_null(stmt, k),
                    long l => raw.sqlite3_bind_int64(stmt, k, l),
                    int n => raw.sqlite3_bind_int64(stmt, k, n),
                    bool b => raw.sqlite3_bind_int64(stmt, k, b ? 1 : 0),
                    string t => raw.sqlite3_bind_text(stmt, k, t),
                    double d when !double.IsNaN(d) => raw.sqlite3_bind_double(stmt, k, d),
                    float f when !float.IsNaN(f) => raw.sqlite3_bind_double(stmt, k, f),
                    _ => -1,
                };
                if (rc != raw.SQLITE_OK) return false;
            }
            return true;
        }

        private void RunAsCommand(SqlStatement statement)
        {
            command ??= store.db.CreateCommand();
            Bind(command, statement);
            command.ExecuteNonQuery();
        }

        private void Release()
        {
            prepared?.Dispose();
            prepared = null;
            valueOf = null;
        }

        public void Dispose()
        {
            Release();
            command?.Dispose();
        }
    }
}
