namespace Brevantor.Game.State;

/// <summary>A saved table. One that lacks anything of its default's shape is cut and filled to that shape.</summary>
public class ZelkDataArray2D<T> : SavedValue<T>
{
    private T[][] _dataArray2D;

    public ZelkDataArray2D(T[][] defaultValue, string key)
        : base(key)
    {
        var stored = _dataArray2D = GetData(key, defaultValue);
        if (stored.Length < defaultValue.Length || stored.Zip(defaultValue).Any(IsShort))
        {
            Value = [.. defaultValue.Select((row, i) => i < stored.Length ? Fit(stored[i], row) : row)];
        }
    }

    /// <summary>The held table itself. Assigning copies the list of rows, but shares the rows.</summary>
    public T[][] Value
    {
        get => _dataArray2D;
        set
        {
            _dataArray2D = (T[][])value.Clone();
            SaveIt(_dataArray2D);
        }
    }

    /// <summary>The row itself: <c>table[i][j] = x</c> saves nothing, where <c>table[i, j] = x</c> does.</summary>
    public T[] this[int row]
    {
        get => _dataArray2D[row];
        set
        {
            _dataArray2D[row] = value;
            SaveIt(_dataArray2D);
        }
    }

    public T this[int row, int column]
    {
        get => _dataArray2D[row][column];
        set
        {
            _dataArray2D[row][column] = value;
            SaveIt(_dataArray2D);
        }
    }

    public static explicit operator T[][](ZelkDataArray2D<T> saved) => saved.Value;

    public void SaveIt(T[][] table) => Save(Key, table);

    private static bool IsShort((T[] Stored, T[] Default) row) => row.Stored.Length < row.Default.Length;

    private static T[] Fit(T[] stored, T[] defaultRow) =>
        [.. stored.Take(defaultRow.Length), .. defaultRow.Skip(stored.Length)];
}
