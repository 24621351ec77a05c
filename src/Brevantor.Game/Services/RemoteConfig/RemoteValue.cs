using System.Globalization;

namespace Brevantor.Game.Services.RemoteConfig;

/// <summary>
/// A remote value. The typed readings throw a <see cref="FormatException"/> when the text is not of their type.
/// </summary>
public readonly record struct RemoteValue(string StringValue)
{
    public long LongValue => long.Parse(StringValue, CultureInfo.InvariantCulture);
    public double DoubleValue => double.Parse(StringValue, CultureInfo.InvariantCulture);
    public bool BooleanValue => bool.Parse(StringValue);
}
