using System.Globalization;

namespace Brevantor.Game.State;

/// <summary>One saved scalar. It loads itself when it is made, and every assignment is saved.</summary>
public class ZelkData<T> : SavedValue<T>
{
    private const string _err_msg = "Wrong Data Type, please use [ZelkDataArray] class";

    private T _data;

    public ZelkData(T defaultValue, string key)
        : base(typeof(T).IsArray ? throw new ArgumentException(_err_msg) : key)
    {
        // Written back at once, so that a default such as "now" is fixed by the first run.
        _data = GetData(key, defaultValue);
        SaveIt(_data);
    }

    public T Value
    {
        get => GetData(Key, _data);
        set
        {
            _data = value;
            SaveIt(value);
        }
    }

    public static implicit operator T(ZelkData<T> saved) => saved.Value;

    public void SaveIt(T value) => Save(Key, value);

    public override string ToString() => Convert.ToString(_data, CultureInfo.InvariantCulture) ?? "";
}
