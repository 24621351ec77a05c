namespace Brevantor.Game.Services.Adverts;

/// <summary>The advert that an event of the mediation service is about.</summary>
public sealed record AdRecord(string Network, string UnitId, string Format, string Placement = "", double Revenue = 0)
{
    /// <summary>Why it could not be loaded or shown.</summary>
    public int ErrorCode { get; init; }

    /// <summary>How app analytics and the social network both describe an impression.</summary>
    internal Dictionary<string, object> ImpressionParameters() => new()
    {
        ["ad_platform"] = Backends.Adverts.ProviderName,
        ["ad_source"] = Network,
        ["ad_unit_name"] = UnitId,
        ["ad_format"] = Format,
    };
}
