namespace Brevantor.Game.State;

/// <summary>A saved array. One stored shorter than its default is completed from the default's tail.</summary>
public class ZelkDataArray<T> : SavedValue<T>
{
    private T[] _dataArray;

    public ZelkDataArray(T[] defaultValue, string key)
        : base(key)
    {
        _dataArray = GetData(key, defaultValue);
        if (_dataArray.Length < defaultValue.Length)
        {
            Value = [.. _dataArray, .. defaultValue[_dataArray.Length..]];
        }
    }

    /// <summary>The held array itself: a change made straight into it is stored only with the next save.</summary>
    public T[] Value
    {
        get => _dataArray;
        set
        {
            _dataArray = (T[])value.Clone();
            SaveIt(_dataArray);
        }
    }

    /// <summary>Setting any index past the end appends one element.</summary>
    public T this[int index]
    {
        get => _dataArray[index];
        set
        {
            if (index >= _dataArray.Length)
            {
                Add(value);
                return;
            }

            _dataArray[index] = value;
            SaveIt(_dataArray);
        }
    }

    public static explicit operator T[](ZelkDataArray<T> saved) => saved.Value;

    public void Add(T value) => Value = [.. _dataArray, value];

    public void SaveIt(T[] array) => Save(Key, array);
}
