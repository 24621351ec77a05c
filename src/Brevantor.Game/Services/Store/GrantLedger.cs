namespace Brevantor.Game.Services.Store;

/// <summary>The saved ids of the latest consumable orders that were granted, so that none is granted twice.</summary>
public static class GrantLedger
{
    private const string GrantedConsumablesPrefKey = "iap_granted_consumable_tx";
    private const int GrantedConsumablesMaxCount = 50;
    private const char Separator = '|';

    private static string[] Ids =>
        Device.Preferences.GetString(GrantedConsumablesPrefKey) is { Length: > 0 } text ? text.Split(Separator) : [];

    public static bool IsConsumableGrantPersisted(string tx) => Ids.Contains(tx);

    /// <summary>It reaches the disk with the next flush, together with what was granted.</summary>
    public static void PersistConsumableGrant(string tx)
    {
        if (tx != "")
        {
            var latest = Ids.Append(tx).TakeLast(GrantedConsumablesMaxCount);
            Device.Preferences.SetString(GrantedConsumablesPrefKey, string.Join(Separator, latest));
        }
    }
}
