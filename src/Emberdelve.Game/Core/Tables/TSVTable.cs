using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Emberdelve.Core.Tables;

/// <summary>A parsed table, whose cells are found by column name and then by row name.</summary>
public readonly struct TSVTable
{
    private readonly Dictionary<string, Column>? _columns;

    public TSVTable(IReadOnlyDictionary<string, Dictionary<string, string>> columns)
    {
        ArgumentNullException.ThrowIfNull(columns);
        _columns = columns.ToDictionary(column => column.Key, column => new Column(column.Key, column.Value));
    }

    public IEnumerable<Column> Columns => _columns?.Values ?? Enumerable.Empty<Column>();

    public Column GetColumn(string name)
    {
        if (_columns is null)
            throw new InvalidOperationException("TSVTable is not initialized.");

        return TryGetColumn(name, out var column)
            ? column
            : throw new KeyNotFoundException($"Column '{name}' was not found in TSV table.");
    }

    public bool TryGetColumn(string name, out Column column)
    {
        column = default;
        return _columns is not null && _columns.TryGetValue(name, out column);
    }

    /// <summary>One column's cells, converted to the type that is asked for when they are read.</summary>
    public readonly struct Column(string name, IReadOnlyDictionary<string, string> rows)
    {
        private readonly IReadOnlyDictionary<string, string>? _rows =
            rows ?? throw new ArgumentNullException(nameof(rows));

        public string Name { get; } = name;

        public IEnumerable<string> RowNames => _rows?.Keys ?? [];

        public T GetValue<T>(string row)
        {
            if (_rows is null)
                throw new InvalidOperationException("TSVTable.Column is not initialized.");

            return TryGetValue<T>(row, out var value)
                ? value
                : throw new KeyNotFoundException($"Row '{row}' was not found in TSV column '{Name}'.");
        }

        /// <returns>False for an absent row only: a cell that does not convert still throws.</returns>
        public bool TryGetValue<T>(string row, [MaybeNullWhen(false)] out T value)
        {
            value = default;
            if (_rows is null || !_rows.TryGetValue(row, out var cell))
                return false;

            value = (T)ConvertValue(cell, typeof(T))!; // Null only where T is nullable.
            return true;
        }

        private static object? ConvertValue(string cell, Type type)
        {
            if (Nullable.GetUnderlyingType(type) is { } underlying)
                return string.IsNullOrWhiteSpace(cell) ? null : ConvertValue(cell, underlying);
            if (type == typeof(string))
                return cell;
            if (type == typeof(bool))
                return bool.Parse(cell);
            if (type.IsEnum)
                return Enum.Parse(type, cell, ignoreCase: true);

            // Spreadsheets in many languages export a decimal comma.
            return Convert.ChangeType(cell.Replace(',', '.'), type, CultureInfo.InvariantCulture);
        }
    }
}
